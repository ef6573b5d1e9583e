using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.Donut;

/// <summary>A shelf of fried doughs of one kind (donuts or mochi donuts); a tap moves the top dough onto the empty plate.</summary>
public sealed class Stack : Component
{
    public GameObject? doughToPlate;
    public GameObject? doughOnShelf;
    public GlobalVariablesDonut? global;
    public Vector3 doughPos = new(6.95f, -2.94f, 0);
    public GarbageBin? bin;
    public MidPlate? plate;
    public string stackName = "donut";
    /// <summary>How far each dough sits above the one below it.</summary>
    public float doughStep = 0.6f;
    private readonly List<GameObject> doughList = [];
    private AudioSource? audiosrc;
    private int stackCapacity = GlobalVariablesDonut.DONUT_STACK_CAPACITY_1;

    /// <summary>Doughs on the shelf.</summary>
    public int numOfDoughs { get; private set; }

    public int capacity => stackCapacity;

    /// <summary>Runs when the day scene starts: the shelf's level sets its capacity.</summary>
    public override void Start()
    {
        audiosrc = this.OwnSource();
        stackCapacity = DonutLevels.shelfCapacity;
    }

    public bool HasCapacity() => numOfDoughs < stackCapacity;

    /// <summary>One fried dough onto the shelf (the slot has checked for room).</summary>
    public void AddOne()
    {
        int n = numOfDoughs;
        if (doughOnShelf != null)
            doughList.Add(Instantiate(doughOnShelf, doughPos + new Vector3(0, doughStep * n, -n)));
        numOfDoughs = n + 1;
    }

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || plate == null || doughToPlate == null) return;
        if (numOfDoughs <= 0 || !plate.isEmpty)
        {
            RefusalCue.Show(this);
            return;
        }
        audiosrc?.Play();
        plate.AddDough(doughToPlate, stackName);
        if (doughList.Count > 0)
        {
            Destroy(doughList[^1]);
            doughList.RemoveAt(doughList.Count - 1);
        }
        numOfDoughs--;
    }
}
