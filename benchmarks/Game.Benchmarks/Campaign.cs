using System.Globalization;
using TreatTrucks.Dev;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Benchmarks;

/// <summary>
/// A whole ice cream campaign: the scripted player plays days and, after each, goes to the shop
/// through the end-of-day window and buys the cheapest item it can afford, again and again,
/// until all 28 are bought. Prints the coins every tenth day and the days it took.
/// </summary>
internal static class Campaign
{
    public static void Run(int maxDays)
    {
        var host = new HeadlessHost(GameSetup.Register, 2024);
        SaveState.ResetToDefaults();
        SaveState.isVideoIntroPlayed = true;
        host.Load("MainScene");
        var player = new ScriptedPlayer(host);
        int day = 0, served = 0, quota = 0;
        while (day < maxDays && Utilities.GetTotalPurchasedItems() < GlobalVariable.TOTAL_SHOP_ITEMS)
        {
            if (!player.PlayDay()) throw new InvalidOperationException($"day {day + 1} did not end");
            day++;
            served += GlobalVariable.customerToday;
            quota += SaveState.popularity switch { 1 => 11, 2 => 13, 3 => 15, _ => 9 };
            if (GameObject.FindByName("EndYearMenu") != null) host.Click("ContinueButton");
            host.Click("ShopButton");
            host.Step();
            var bought = new List<string>();
            while (BuyCheapest(host, out var what)) bought.Add(what);
            if (day % 10 == 0 || bought.Count > 0 && Utilities.GetTotalPurchasedItems() == GlobalVariable.TOTAL_SHOP_ITEMS)
                Console.WriteLine($"campaign day {day,3}: {SaveState.moneyEarnedTotal,6} coins, {Utilities.GetTotalPurchasedItems(),2}/28 bought, served {served}/{quota}");
            host.Click("PlayButton");
            host.Step();
        }
        Console.WriteLine($"campaign: all {Utilities.GetTotalPurchasedItems()} items bought after {day} days; served {served} of {quota} customers");
    }

    private static bool BuyCheapest(HeadlessHost host, out string what)
    {
        what = "";
        int best = int.MaxValue;
        foreach (var label in HeadlessHost.FindAll<Label>())
        {
            if (label.name != "Price") continue;
            if (!int.TryParse(label.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int price)) continue;
            if (price > SaveState.moneyEarnedTotal || price >= best) continue;
            best = price;
            what = label.gameObject.parent!.name;
        }
        if (what.Length == 0) return false;
        host.Click(what);
        host.Click("BuyButton");
        return true;
    }
}
