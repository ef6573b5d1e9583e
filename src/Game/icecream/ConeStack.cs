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
    public Vector3 conePos = new(6.95f, -5.44f, 0);

    /// <summary>The rack for a shelf of six, whose pole reaches up under the sixth cone.</summary>
    public Sprite? rackLarge;

    /// <summary>The count on the rack's foot: one mark per place, filled while a cone stands in it.</summary>
    public List<SpriteRenderer> countMarks = [];
    public Sprite? markFull;
    public Sprite? markEmpty;

    private AudioSource? audiosrc;

    /// <summary>Space between the count marks, centred on the rack.</summary>
    private const float MarkSpacing = 0.5f;

    /// <summary>Every day starts with one cone on the shelf.</summary>
    public override void Start()
    {
        audiosrc = this.OwnSource();
        int capacity = Capacity;
        if (capacity > GlobalVariable.CONE_CAPACITY_1 && rackLarge != null && GetComponent<SpriteRenderer>() is { } rack) rack.sprite = rackLarge;
        for (int i = 0; i < countMarks.Count; i++)
        {
            var mark = countMarks[i].gameObject;
            mark.SetActive(i < capacity);
            mark.localPosition = mark.localPosition with { X = (i - (capacity - 1) / 2f) * MarkSpacing };
        }
        AddOneCone(true);
        numOfConesPreorder++;
    }

    /// <summary>How many places the count shows: the shelf's capacity, kept within what the rack can show.</summary>
    private int Capacity => Math.Clamp(SaveState.maxConeCapacity, 1, Math.Max(1, countMarks.Count));

    private void ShowCount()
    {
        for (int i = 0; i < countMarks.Count; i++) countMarks[i].sprite = i < numOfCones ? markFull : markEmpty;
    }

    public void AddOneCone(bool start)
    {
        if (coneOnShelf == null) return;
        int k = numOfCones;
        var cone = Instantiate(coneOnShelf, new Vector3(conePos.X, conePos.Y + 0.5f * k, conePos.Z - k));
        cones.Add(cone);
        numOfCones++;
        ShowCount();
        if (!start) return;
        var sr = cone.GetComponent<SpriteRenderer>();
        if (sr == null) return;
        if (SaveState.coneLevel == 2 && coneshelf2 != null) sr.sprite = coneshelf2;
        else if (SaveState.coneLevel >= 3 && coneshelf3 != null) sr.sprite = coneshelf3;
    }

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || icecream == null || coneObj == null) return;
        if (numOfCones <= 0 || icecream.hasConeReady)
        {
            RefusalCue.Show(this);
            return;
        }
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
        ShowCount();
    }
}
