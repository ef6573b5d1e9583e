using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Menus;

/// <summary>Shows the game date ("Spr. 1") and the truck's coins on its start screen; texts change only when the values do.</summary>
public sealed class StartScreenInfo : Component
{
    public Label? DateText;
    public Label? YearText;
    public Label? CoinText;

    /// <summary>On the donut truck's start screen: show the donut truck's coins.</summary>
    public bool donutTruck;
    private int _shownDays = int.MinValue;
    private int _shownCoins = int.MinValue;
    private int _shownLanguage = -1;

    public override void Update()
    {
        bool relabel = Texts.version != _shownLanguage;
        _shownLanguage = Texts.version;
        if (SaveState.daysPlayed != _shownDays || relabel)
        {
            _shownDays = SaveState.daysPlayed;
            if (DateText != null) DateText.text = Utilities.GetShortDate();
            if (YearText != null) YearText.text = Utilities.GetYearText();
        }
        int coins = donutTruck ? SaveState.moneyEarnedTotalDonut : SaveState.moneyEarnedTotal;
        if (coins != _shownCoins || relabel)
        {
            _shownCoins = coins;
            if (CoinText != null) CoinText.text = Utilities.GetTotalMoney(_shownCoins);
        }
    }
}
