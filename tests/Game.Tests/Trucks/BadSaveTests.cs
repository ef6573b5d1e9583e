/*
 * Opens screens on saves with values that normal play would not leave, such as an unknown truck
 * number, a current truck that is not owned, or coin totals that are negative or at the top of
 * int. Saves pairs such strings with scene names, and the one test loads the pair, then checks the
 * scene reached, the coin labels and, on the trucks screen, the purchase.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Trucks;

/// <summary>Hand-edited saves: every screen of the trucks opens on them and nothing wraps round.</summary>
public class BadSaveTests
{
    public static TheoryData<string, string> Saves()
    {
        var data = new TheoryData<string, string>();
        string[] saves =
        [
            "currentTruck=1;hasDonutTruck=0",
            "currentTruck=7;hasDonutTruck=1",
            "currentTruck=-1;hasDonutTruck=0",
            "currentTruck=1;hasDonutTruck=1;moneyEarnedTotalDonut=2147483647",
            "currentTruck=1;hasDonutTruck=1;moneyEarnedTotalDonut=-5",
            "currentTruck=0;hasDonutTruck=0;moneyEarnedTotal=2147483647",
        ];
        // Crosses six saves with six scenes, 36 cases in all.
        foreach (var save in saves)
            foreach (var scene in new[] { GameSetup.FirstScene, "StartScene", "DonutStart", "ShopScene", "DonutShop", "Trucks" })
                data.Add(save, scene);
        return data;
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void Every_screen_opens_on_a_hand_edited_save(string save, string scene)
    {
        var host = DayHost.Start(progress: () =>
        {
            Shop.ShopFixture.Set(save + ";isVideoIntroPlayed=1");
            SaveState.Save();
        });
        host.Load(scene);
        host.Advance(0.5);
        // The first scene moves on by itself. It reaches DonutStart only when the current truck is
        // 1 and owned; truck 7 lands on StartScene even with the donut truck unlocked.
        if (scene == GameSetup.FirstScene)
            Assert.Equal(SaveState.currentTruck == 1 && SaveState.hasDonutTruck ? "DonutStart" : "StartScene", SceneManager.activeSceneName);
        else Assert.Equal(scene, SceneManager.activeSceneName);
        var money = HeadlessHost.FindAll<Label>().Where(l => l.name == "Amount").Select(l => l.text).ToList();
        // A total pushed past int.MaxValue wraps to -2147483648, which this text catches. The save
        // with -5 may still show its own value.
        Assert.All(money, m => Assert.DoesNotContain("-2", m, StringComparison.Ordinal));
        if (scene == "Trucks")
        {
            // Taken before the clicks, to work out the expected rest: 2147483647 coins become
            // 2147403647 after two clicks, not 80,000 less again.
            int coins = SaveState.moneyEarnedTotal;
            bool owned = SaveState.hasDonutTruck;
            var trucks = HeadlessHost.Find<TreatTrucks.Menus.TrucksUI>();
            trucks.onClickCoinsPurchaseButton();
            trucks.onClickCoinsPurchaseButton();
            // The unlock is paid once at most, and never from fewer coins than its price.
            Assert.Equal(owned || coins < 80_000 ? coins : coins - 80_000, SaveState.moneyEarnedTotal);
        }
    }
}
