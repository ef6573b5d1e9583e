/*
 * Changes the shopkeeper's picture and tip text in response to taps and purchases. Taps step
 * through a list of lines chosen by the current truck, and the look a tap brings has no timer of
 * its own. UpgradeShop calls ShowThankYou or ShowAllPurchase after a buy; both go through React,
 * which returns to the resting look after 2.5 seconds. That resting look depends on the purchase
 * total, counted afresh each time it is needed.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Shop;

/// <summary>The shopkeeper: greets and gives tips when tapped, thanks the player after each buy, and celebrates once everything is bought.</summary>
public sealed class ShopOwner : Component
{
    public Sprite? OwnerNormal;
    public Sprite? OwnerHello;
    public Sprite? OwnerTip;
    public Sprite? OwnerAllPurchase;
    public Sprite? OwnerThankYou;
    public Label? OwnerTipText;
    public Image? imageComponent;
    public int clickCount;
    public List<string> rotation =
    [
        "Hello",
        "Trash-can help you throw away wrong food without getting customers angry.",
        "Buy a tip jar to earn more money!",
        "Customers will wait longer if you buy some green plants.",
        "Recommend buying items as soon as you get enough money, don't save.",
        "",
    ];
    public List<string> rotationDonut =
    [
        "Hello",
        "Customers will wait longer if you buy some green plants.",
        "Recommend buying items as soon as you get enough money, don't save.",
        "",
    ];
    public int purchasedItemsCount;

    public override void Start()
    {
        imageComponent = GetComponent<Image>();
        if (IsAllPurchased()) Show(OwnerAllPurchase);
    }

    public bool IsAllPurchased()
    {
        if (SaveState.currentTruck == 0)
        {
            purchasedItemsCount = Utilities.GetTotalPurchasedItems();
            return purchasedItemsCount >= GlobalVariable.TOTAL_SHOP_ITEMS;
        }
        // A truck other than 0 is measured by the donut count.
        purchasedItemsCount = Utilities.GetTotalPurchasedItemsDonut();
        return purchasedItemsCount >= GlobalVariablesDonut.TOTAL_SHOP_ITEMS;
    }

    public void OnClickOwner()
    {
        // A return still pending from a purchase reaction would otherwise replace the look this
        // tap is about to show.
        CancelInvoke(nameof(BackToNormal));
        var lines = SaveState.currentTruck switch { 0 => rotation, 1 => rotationDonut, _ => null };
        // The remainder wraps round the list: with six lines, a clickCount of 7 gives index 1. A
        // truck without a list gets the empty line, and so the resting look.
        string line = lines is { Count: > 0 } ? lines[clickCount % lines.Count] : "";
        if (line == "Hello")
        {
            Show(OwnerHello);
        }
        else if (line.Length == 0)
        {
            Show(Resting());
            if (OwnerTipText != null) OwnerTipText.text = "";
        }
        else
        {
            Show(OwnerTip);
            if (OwnerTipText != null) OwnerTipText.text = line;
        }
        clickCount++;
    }

    public void ShowThankYou() => React(OwnerThankYou);

    public void ShowAllPurchase() => React(OwnerAllPurchase);

    public void BackToNormal() => Show(Resting());

    private void React(Sprite? look)
    {
        if (OwnerTipText != null) OwnerTipText.text = "";
        Show(look);
        // Dropping the earlier timer gives a second quick purchase its own full 2.5 seconds.
        CancelInvoke();
        Invoke(nameof(BackToNormal), 2.5f);
    }

    private Sprite? Resting() => IsAllPurchased() ? OwnerAllPurchase : OwnerNormal;

    private void Show(Sprite? look)
    {
        // A look with no sprite set leaves the present picture in place.
        if (imageComponent != null && look != null) imageComponent.sprite = look;
    }
}
