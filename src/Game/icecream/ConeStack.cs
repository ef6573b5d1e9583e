using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.IceCream;

/// <summary>The cone shelf: holds the baked cones (up to its capacity, counting cones in the making); a tap starts a cone on the workstation.</summary>
public sealed class ConeStack : Component
{
    public IceCreamInWork? icecream;
    public GameObject? coneObj;
    public GameObject? coneOnShelf;
    public int numOfCones;
    public int numOfConesPreorder;
    public GlobalVariable? global;
    public Sprite? coneshelf2;
    public Sprite? coneshelf3;
    public List<GameObject> cones = [];
    public Vector3 conePos = new(6.95f, -2.94f, 0);
    private AudioSource? audiosrc;

    /// <summary>Every day starts with one cone on the shelf.</summary>
    public override void Start()
    {
        audiosrc = this.OwnSource();
        AddOneCone(true);
        numOfConesPreorder++;
    }

    public void AddOneCone(bool start)
    {
        if (coneOnShelf == null) return;
        int k = numOfCones;
        var cone = Instantiate(coneOnShelf, new Vector3(conePos.X, conePos.Y + 0.5f * k, conePos.Z - k));
        cones.Add(cone);
        numOfCones++;
        if (!start) return;
        var sr = cone.GetComponent<SpriteRenderer>();
        if (sr == null) return;
        if (SaveState.coneLevel == 2 && coneshelf2 != null) sr.sprite = coneshelf2;
        else if (SaveState.coneLevel == 3 && coneshelf3 != null) sr.sprite = coneshelf3;
    }

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || icecream == null || coneObj == null) return;
        if (numOfCones <= 0 || icecream.hasConeReady) return;
        audiosrc?.Play();
        icecream.addCone(coneObj);
        RemoveOneCone();
    }

    public void RemoveOneCone()
    {
        if (cones.Count > 0)
        {
            Destroy(cones[^1]);
            cones.RemoveAt(cones.Count - 1);
        }
        numOfCones--;
        numOfConesPreorder--;
    }
}
