using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Menus;

/// <summary>
/// The ice cream truck's start screen: the hub between days. Its buttons lead to the day, the shop,
/// the calendar and the trucks screen; it holds the settings and info windows and plays the intro
/// film on the very first start.
/// </summary>
public sealed class StartUI : StartScreenBase
{
    /// <summary>Where the contact mail and the social page go; kept in one place.</summary>
    public const string ContactAddress = "mailto:hello@treattrucks.games?subject=Treat%20Trucks";
    public const string SocialPage = "https://www.instagram.com/treattrucks.games/";

    public GameObject? InfoWindow;
    public VideoPlayer? vp;
    public GameObject? videoScreen;
    public GameObject? BlackScreen;
    public Button? SkipBtn;
    public IntroFilm? film;

    /// <summary>Runs once when the start screen opens.</summary>
    public override void Start()
    {
        audiosrc = GetComponent<AudioSource>();
        SaveState.Load();
        if (!SaveState.isVideoIntroPlayed)
        {
            videoScreen?.SetActive(true);
            BlackScreen?.SetActive(true);
            SkipBtn?.gameObject.SetActive(true);
            if (vp != null)
            {
                vp.loopPointReached += CloseVideo;
                vp.Play();
            }
            SaveState.isVideoIntroPlayed = true;
        }
        else if (SaveState.backgroundMusic && BackgroundMusic != null)
        {
            StartCoroutine(Utilities.FadeIn(BackgroundMusic, 3.75f));
        }
        SaveState.currentTruck = 0;
        SaveState.Save();
    }

    public override void Update()
    {
        // Esc closes an open window, or skips the film.
        if (!Input.GetKeyDown(Key.Escape) || EscapeNewGame()) return;
        if (EscapeKeysPage()) return;
        if (videoScreen is { activeSelf: true } && vp != null) CloseVideo(vp);
        else if (SettingsWindow is { activeSelf: true }) OnClickExitSettings();
        else if (InfoWindow is { activeSelf: true }) OnClickExitInfo();
    }

    public void ClickPlayButton() => ClickAndLoad(SceneNames.MainScene);

    public void ClickUpgradeButton() => ClickAndLoad(SceneNames.ShopScene);

    public void OnClickInfoButton()
    {
        InfoWindow?.SetActive(true);
        Underlay?.SetActive(true);
        Click();
    }

    public void OnClickExitInfo()
    {
        InfoWindow?.SetActive(false);
        Underlay?.SetActive(false);
        Click();
    }

    public void OnClickContactUs() => Application.OpenURL(ContactAddress);

    public void OnClickIG() => Application.OpenURL(SocialPage);

    /// <summary>Closes the intro film, at its end or from the skip button, and lets the music in.</summary>
    public void CloseVideo(VideoPlayer player)
    {
        videoScreen?.SetActive(false);
        BlackScreen?.SetActive(false);
        SkipBtn?.gameObject.SetActive(false);
        player.loopPointReached -= CloseVideo;
        film?.Silence(skipped: player.time < player.length);
        player.Stop();
        // The music setting is honoured here too, so a player who has switched music off hears none.
        if (SaveState.backgroundMusic && BackgroundMusic != null) StartCoroutine(Utilities.FadeIn(BackgroundMusic, 3.75f));
    }

    /// <summary>The skip button's handler.</summary>
    public void OnClickSkip()
    {
        if (vp != null) CloseVideo(vp);
    }

}
