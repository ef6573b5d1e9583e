using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Menus;

/// <summary>
/// The trucks screen ("Trucks"): both trucks with their coins, the current truck's card framed,
/// the donut truck's lock panel with its unlock for 80000 of the ice cream truck's coins, and the
/// choice of the truck to run next.
/// </summary>
public sealed class TrucksUI : Component
{
    /// <summary>What the donut truck costs, paid from the ice cream truck's coins.</summary>
    public const int DONUT_TRUCK_PRICE = 80000;

    public Label? totalMoney;
    public Label? totalMoneyDonut;
    public Image? iceCreamTruck;
    public Image? donutTruck;
    public Sprite? selectedFrame;
    public Sprite? unselectedFrame;
    public GameObject? donutTruckUnlock;
    public GameObject? donutTruckStars;
    public AudioClip? clickSound;
    public AudioClip? errorSound;
    public AudioClip? congratsSound;

    /// <summary>The lock panel's caption, which says how many coins are missing after a refused unlock.</summary>
    public Label? unlockCaption;

    /// <summary>The unlock button, which answers a refused unlock with its cue.</summary>
    public Component? unlockButton;

    /// <summary>The congratulation shown over the screen when the donut truck is unlocked.</summary>
    public GameObject? congratulation;

    private AudioSource? audioSource;

    /// <summary>The colour of a line that says what is missing.</summary>
    public static readonly Color NotEnoughColor = Color.FromHex("#c2537a");

    /// <summary>Runs when the screen opens: coins, the current truck's frame, and the lock or the stars of the donut truck.</summary>
    public override void Start()
    {
        audioSource = GetComponent<AudioSource>();
        ShowMoney();
        if (currentTruck == 0 && iceCreamTruck != null) iceCreamTruck.sprite = selectedFrame;
        if (currentTruck == 1 && donutTruck != null) donutTruck.sprite = selectedFrame;
        donutTruckStars?.SetActive(SaveState.hasDonutTruck);
        donutTruckUnlock?.SetActive(!SaveState.hasDonutTruck);
        congratulation?.SetActive(false);
    }

    /// <summary>Every frame: Esc closes the congratulation, or goes back.</summary>
    public override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (congratulation is { activeSelf: true }) onClickCloseCongratulation();
        else onClickBack();
    }

    /// <summary>
    /// The truck the player runs: the saved <c>currentTruck</c>, where a donut truck that is not
    /// unlocked, or a number that names no truck (a hand-edited save), counts as the ice cream truck.
    /// </summary>
    public static int currentTruck => SaveState.currentTruck == 1 && SaveState.hasDonutTruck ? 1 : 0;

    private void ShowMoney()
    {
        if (totalMoney != null) totalMoney.text = Utilities.GetTotalMoney(SaveState.moneyEarnedTotal);
        if (totalMoneyDonut != null) totalMoneyDonut.text = Utilities.GetTotalMoney(SaveState.moneyEarnedTotalDonut);
    }

    public void onClickBack()
    {
        playOnClickSound();
        SceneManager.LoadScene(currentTruck == 1 ? SceneNames.DonutStart : SceneNames.StartScene);
    }

    public void onClickIceCreamTruck()
    {
        playOnClickSound();
        SaveState.currentTruck = 0;
        SaveState.Save();
        SceneManager.LoadScene(SceneNames.StartScene);
    }

    /// <summary>Opens the donut truck once it is unlocked; a tap on the locked truck does nothing.</summary>
    public void onClickDonutTruck()
    {
        if (!SaveState.hasDonutTruck) return;
        playOnClickSound();
        SaveState.currentTruck = 1;
        SaveState.Save();
        SceneManager.LoadScene(SceneNames.DonutStart);
    }

    /// <summary>
    /// The unlock: refused with the error sound below the price; otherwise the price leaves the ice
    /// cream truck's coins and the donut truck is unlocked, saved together. An unlocked truck is
    /// never paid for again.
    /// </summary>
    public void onClickCoinsPurchaseButton()
    {
        if (SaveState.hasDonutTruck) return;
        if (SaveState.moneyEarnedTotal < DONUT_TRUCK_PRICE)
        {
            playErrorSound();
            if (unlockCaption != null)
            {
                long missing = (long)DONUT_TRUCK_PRICE - SaveState.moneyEarnedTotal;
                TextKey.On(unlockCaption, "trucks.notenough", missing.ToString(System.Globalization.CultureInfo.InvariantCulture));
                unlockCaption.color = NotEnoughColor;
            }
            if (unlockButton != null) RefusalCue.Show(unlockButton);
            return;
        }
        playOnClickSound();
        SaveState.moneyEarnedTotal -= DONUT_TRUCK_PRICE;
        ShowMoney();
        unlockDonutTruck();
    }

    public void unlockDonutTruck()
    {
        playCongratsSound();
        SaveState.hasDonutTruck = true;
        SaveState.Save();
        donutTruckUnlock?.SetActive(false);
        donutTruckStars?.SetActive(true);
        congratulation?.SetActive(true);
    }

    public void onClickCloseCongratulation()
    {
        playOnClickSound();
        congratulation?.SetActive(false);
    }

    public void playOnClickSound() => audioSource?.PlayClip(clickSound);

    public void playErrorSound() => audioSource?.PlayClip(errorSound);

    public void playCongratsSound() => audioSource?.PlayClip(congratsSound);
}
