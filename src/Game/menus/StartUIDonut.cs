using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Menus;

/// <summary>
/// The donut truck's start screen: the hub between donut days. Its buttons lead to the donut day,
/// the donut shop, the calendar and the trucks screen; it holds the settings window. Entering it
/// makes the donut truck the current truck.
/// </summary>
public sealed class StartUIDonut : StartScreenBase
{
    /// <summary>Runs once when the start screen opens.</summary>
    public override void Start()
    {
        audiosrc = GetComponent<AudioSource>();
        SaveState.Load();
        if (SaveState.backgroundMusic && BackgroundMusic != null) StartCoroutine(Utilities.FadeIn(BackgroundMusic, 3.75f));
        SaveState.currentTruck = 1;
        SaveState.Save();
    }

    public override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape) || EscapeNewGame() || EscapeKeysPage()) return;
        if (SettingsWindow is { activeSelf: true }) OnClickExitSettings();
    }

    public void ClickPlayButton() => ClickAndLoad(SceneNames.DonutMain);

    public void ClickUpgradeButton() => ClickAndLoad(SceneNames.DonutShop);
}
