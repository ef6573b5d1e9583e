using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Menus;

/// <summary>
/// A truck's row of up to five stars on the trucks screen: one star for every fifth of the
/// truck's upgrade shop the player has bought, rounded down.
/// </summary>
public sealed class TruckStarRatings : Component
{
    public Image[] stars = [];
    public Sprite? FilledStar;
    public string truckType = "";

    /// <summary>Runs when the row first shows: with the screen, or when the donut truck is unlocked.</summary>
    public override void Start()
    {
        if (truckType == "iceCreamTruck") SetupIceCreamTruckStars();
        else if (truckType == "donutTruck") SetupDonutTruckStars();
    }

    public void SetupIceCreamTruckStars() => Fill(EarnedStars(Utilities.GetTotalPurchasedItems(), GlobalVariable.TOTAL_SHOP_ITEMS));

    public void SetupDonutTruckStars() => Fill(EarnedStars(Utilities.GetTotalPurchasedItemsDonut(), GlobalVariablesDonut.TOTAL_SHOP_ITEMS));

    /// <summary>
    /// n × 5 / N rounded down, 0 when the shop is empty. A hand-edited save can count fewer than
    /// none or more than all; the rating stays between 0 and 5 stars.
    /// </summary>
    public static int EarnedStars(int bought, int total)
    {
        if (total <= 0) return 0;
        return (int)Math.Clamp((long)bought * 5 / total, 0, 5);
    }

    private void Fill(int earned)
    {
        for (int i = 0; i < stars.Length && i < earned; i++)
            if (FilledStar != null) stars[i].sprite = FilledStar;
    }

    /// <summary>How many stars of the row show the earned look.</summary>
    public int filledCount => stars.Count(s => s.sprite != null && s.sprite == FilledStar);
}
