/*
 * Chooses the shopkeeper's picture and tip text. Taps step through a list of lines that depends on
 * the current truck, while ShowThankYou and ShowAllPurchase show a reaction that returns to the
 * resting look after 2.5 seconds. The resting look is worked out from the save each time, so it
 * changes as soon as the last item is bought.
 */
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Shop;

/// <summary>
/// The shopkeeper: greets and gives tips when tapped, thanks the player after each buy, and
/// celebrates once everything is bought. The tip rotations hold the tips' keys; "Hello" is the
/// greeting, which the owner shows by waving.
/// </summary>
public sealed class ShopOwner : Component
{
    public Sprite? OwnerNormal;
    public Sprite? OwnerHello;
    public Sprite? OwnerTip;
    public Sprite? OwnerAllPurchase;
    public Sprite? OwnerThankYou;
    public Label? OwnerTipText;
    public Image? imageComponent;
    /// <summary>
    /// Counts taps without wrapping; the remainder by the list's length picks the line.
    /// </summary>
    public int clickCount;
    public List<string> rotation =
    [
        "Hello",
        "owner.tip.bin",
        "owner.tip.tipjar",
        "owner.tip.plants",
        "owner.tip.spend",
        "",
    ];
    public List<string> rotationDonut =
    [
        "Hello",
        "owner.tip.plants",
        "owner.tip.spend",
        "",
    ];
    public int purchasedItemsCount;

    public override void Start()
    {
        imageComponent = GetComponent<Image>();
        if (IsAllPurchased()) Show(OwnerAllPurchase);
    }

    /// <summary>
    /// Recounts from the save on each call and leaves the count in purchasedItemsCount. Truck 0
    /// uses the ice cream totals, any other value the donut ones.
    /// </summary>
    public bool IsAllPurchased()
    {
        if (SaveState.currentTruck == 0)
        {
            purchasedItemsCount = Utilities.GetTotalPurchasedItems();
            return purchasedItemsCount >= GlobalVariable.TOTAL_SHOP_ITEMS;
        }
        purchasedItemsCount = Utilities.GetTotalPurchasedItemsDonut();
        return purchasedItemsCount >= GlobalVariablesDonut.TOTAL_SHOP_ITEMS;
    }

    public void OnClickOwner()
    {
        // A return still pending from a reaction would otherwise replace the look this tap is
        // about to show.
        CancelInvoke(nameof(BackToNormal));
        var lines = SaveState.currentTruck switch { 0 => rotation, 1 => rotationDonut, _ => null };
        // With six lines, taps 0 to 5 go through them and tap 6 starts again at "Hello" (6 % 6 =
        // 0).
        string line = lines is { Count: > 0 } ? lines[clickCount % lines.Count] : "";
        if (line == "Hello")
        {
            Show(OwnerHello);
        }
        else if (line.Length == 0)
        {
            Show(Resting());
            if (OwnerTipText != null) TextKey.On(OwnerTipText, "");
        }
        else
        {
            Show(OwnerTip);
            if (OwnerTipText != null) TextKey.On(OwnerTipText, line);
        }
        clickCount++;
    }

    public void ShowThankYou() => React(OwnerThankYou);

    public void ShowAllPurchase() => React(OwnerAllPurchase);

    public void BackToNormal() => Show(Resting());

    private void React(Sprite? look)
    {
        // The tip is cleared so it does not stand beside the reaction, and the old timer is
        // cancelled so a second buy gets its full 2.5 seconds.
        if (OwnerTipText != null) TextKey.On(OwnerTipText, "");
        Show(look);
        CancelInvoke();
        Invoke(nameof(BackToNormal), 2.5f);
    }

    private Sprite? Resting() => IsAllPurchased() ? OwnerAllPurchase : OwnerNormal;

    private void Show(Sprite? look)
    {
        // A missing sprite leaves the previous look in place.
        if (imageComponent != null && look != null) imageComponent.sprite = look;
    }
}
