namespace TreatTrucks.Shop;

/// <summary>A shop's items in grid order, with the twelve decorations last.</summary>
public sealed class ShopCatalogue(IReadOnlyList<ShopItem> items)
{
    public IReadOnlyList<ShopItem> items { get; } = items;

    /// <summary>Every step of every item: the number of purchases the shop holds.</summary>
    public int purchases => items.Sum(i => i.purchases);

    /// <summary>The item of a key (a decoration by its index); null for a key the shop does not sell.</summary>
    public ShopItem? Find(string key, int decoration = -1) =>
        items.FirstOrDefault(i => i.key == key && i.decoration == decoration);

    public int IndexOf(ShopItem item)
    {
        for (int i = 0; i < items.Count; i++) if (ReferenceEquals(items[i], item)) return i;
        return -1;
    }
}
