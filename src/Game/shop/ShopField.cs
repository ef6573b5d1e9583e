namespace TreatTrucks.Shop;

/// <summary>
/// One field of the saved progress as the shop sees it: its name in <c>SaveState</c>, how to read
/// it as a number and how to write a number back. Flags read 1 or 0; the ice cream shelf reads 1
/// once it holds the larger number of cones.
/// </summary>
public sealed class ShopField(string name, Func<int> get, Action<int> set)
{
    public string name { get; } = name;

    public int Get() => get();

    public void Set(int value) => set(value);

    /// <summary>Adds to the field without passing the largest integer (a hand-edited save may already be near it).</summary>
    public void Add(int change) => set((int)Math.Clamp((long)get() + change, int.MinValue, int.MaxValue));

    public static ShopField Flag(string name, Func<bool> get, Action<bool> set) => new(name, () => get() ? 1 : 0, v => set(v >= 1));

    public override string ToString() => name;
}
