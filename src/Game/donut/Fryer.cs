using TreatTrucks.Platform;

namespace TreatTrucks.Donut;

/// <summary>A fryer: its slots, and which of them are free. A shaped dough goes into the free slot with the smallest index.</summary>
public sealed class Fryer : Component
{
    public List<FryerSlot> slots = [];
    private readonly List<int> emptySlots = [];
    private bool _filled;

    /// <summary>Free slots right now.</summary>
    public int freeSlots
    {
        get
        {
            Fill();
            return emptySlots.Count;
        }
    }

    /// <summary>Runs when the day scene starts: every slot is free.</summary>
    public override void Start() => Fill();

    private void Fill()
    {
        if (_filled) return;
        _filled = true;
        emptySlots.Clear();
        for (int i = 0; i < slots.Count; i++) emptySlots.Add(i);
    }

    /// <summary>Puts a dough of that kind into the lowest free slot; false when every slot is busy.</summary>
    public bool AddDough(bool isDonut)
    {
        Fill();
        if (emptySlots.Count == 0) return false;
        int i = emptySlots[0];
        foreach (var e in emptySlots) if (e < i) i = e;
        slots[i].PlayFryingAnim(isDonut);
        emptySlots.Remove(i);
        return true;
    }

    /// <summary>The slot is free again.</summary>
    public void AddEmptySlot(int slotIdx)
    {
        Fill();
        if (slotIdx >= 0 && slotIdx < slots.Count && !emptySlots.Contains(slotIdx)) emptySlots.Add(slotIdx);
    }
}
