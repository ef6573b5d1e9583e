namespace TreatTrucks.DayScreen;

/// <summary>
/// How a day went, in one to three stars, from the day's own figures: three when every customer
/// of the day's quota was served and no wrong item was handed over, two when at least two thirds
/// of the quota (rounded up) were served, one otherwise.
/// </summary>
public static class DayStars
{
    public static int For(int served, int quota, int wrongItems)
    {
        if (served >= quota && wrongItems == 0) return 3;
        // Two thirds rounded up, in whole numbers: ceil(2q/3).
        int twoThirds = (2 * Math.Max(quota, 0) + 2) / 3;
        return served >= twoThirds ? 2 : 1;
    }
}
