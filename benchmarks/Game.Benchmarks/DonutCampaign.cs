using System.Globalization;
using TreatTrucks.Dev;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Shop;

namespace TreatTrucks.Benchmarks;

/// <summary>
/// A whole donut campaign: the donut scripted player plays donut days and, after each, goes to
/// the donut shop through the end-of-day window and buys the cheapest item it can afford, again
/// and again, until all 33 are bought. Prints the coins every tenth day and the days it took.
/// </summary>
internal static class DonutCampaign
{
    public static void Run(int maxDays)
    {
        var host = new HeadlessHost(GameSetup.Register, 2024);
        SaveState.ResetToDefaults();
        SaveState.isVideoIntroPlayed = true;
        SaveState.hasDonutTruck = true;
        SaveState.currentTruck = 1;
        host.Load("DonutMain");
        var player = new DonutScriptedPlayer(host);
        int day = 0, served = 0, quota = 0, earned = 0;
        while (day < maxDays && Utilities.GetTotalPurchasedItemsDonut() < GlobalVariablesDonut.TOTAL_SHOP_ITEMS)
        {
            if (!player.PlayDay()) throw new InvalidOperationException($"donut day {day + 1} did not end");
            day++;
            served += GlobalVariablesDonut.customerToday;
            quota += SaveState.popularityDonut switch
            {
                1 => GlobalVariablesDonut.customer1,
                2 => GlobalVariablesDonut.customer2,
                >= 3 => GlobalVariablesDonut.customer3,
                _ => GlobalVariablesDonut.customer0,
            };
            earned += GlobalVariablesDonut.moneyEarned;
            if (GameObject.FindByName("EndYearMenu") != null) host.Click("ContinueButton");
            host.Click("ShopButton");
            host.Step();
            var bought = new List<string>();
            while (BuyCheapest(host, out var what)) bought.Add(what);
            int owned = Utilities.GetTotalPurchasedItemsDonut();
            if (day % 10 == 0 || bought.Count > 0 && owned == GlobalVariablesDonut.TOTAL_SHOP_ITEMS)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"donut campaign day {day,3}: {SaveState.moneyEarnedTotalDonut,6} coins, {owned,2}/33 bought, earned {earned} in all, served {served}/{quota}"));
            host.Click("PlayButton");
            host.Step();
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"donut campaign: {Utilities.GetTotalPurchasedItemsDonut()} of 33 items bought after {day} days; earned {earned}, served {served} of {quota} customers"));
    }

    /// <summary>Buys the cheapest item whose price the donut truck's coins reach; false when none is.</summary>
    private static bool BuyCheapest(HeadlessHost host, out string what)
    {
        what = "";
        int best = int.MaxValue;
        foreach (var item in DonutShopCatalogue.catalogue.items)
        {
            if (item.isLocked || item.atTop) continue;
            int price = int.Parse(item.nextPrice, CultureInfo.InvariantCulture);
            if (price > SaveState.moneyEarnedTotalDonut || price >= best) continue;
            best = price;
            what = item.tile + "Tile";
        }
        if (what.Length == 0) return false;
        int before = Utilities.GetTotalPurchasedItemsDonut();
        host.Click(what);
        host.Click("BuyButton");
        if (Utilities.GetTotalPurchasedItemsDonut() != before + 1) throw new InvalidOperationException($"buying {what} did not count once");
        return true;
    }
}
