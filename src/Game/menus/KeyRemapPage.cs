using TreatTrucks.Language;
using TreatTrucks.Platform;

namespace TreatTrucks.Menus;

/// <summary>
/// The settings' list of the truck's stations with their keys. A tap on a station's key waits for
/// the next key of the letter or number rows and puts the station on it (a station that sat there
/// takes the old key, so no two share one); Esc stops waiting. The keys are kept in the settings.
/// </summary>
public sealed class KeyRemapPage : Component
{
    /// <summary>The text a key shows while its station waits for the new key.</summary>
    public const string WaitingKey = "keys.waiting";

    public StationKey[] table = [];
    public Label?[] keyLabels = [];
    public AudioSource? clickSource;

    /// <summary>The settings' first page, shown again when the list closes.</summary>
    public GameObject? mainPage;

    /// <summary>The station waiting for its new key, or null.</summary>
    public StationKey? listening { get; private set; }

    public override void Start() => Show();

    public void Listen(int index)
    {
        if (index < 0 || index >= table.Length) return;
        listening = table[index];
        clickSource?.Play();
        Show();
    }

    /// <summary>Stops waiting for a key; false when it was not waiting.</summary>
    public bool StopListening()
    {
        if (listening == null) return false;
        listening = null;
        Show();
        return true;
    }

    public void DefaultKeys()
    {
        listening = null;
        GameSettings.current.ResetKeys();
        clickSource?.Play();
        Show();
    }

    public override void Update()
    {
        if (listening == null) return;
        foreach (var key in Input.keysDown)
        {
            if (!KeyNames.IsStationKey(key)) continue;
            GameSettings.current.Bind(table, listening, key);
            Input.UseKey(key);
            listening = null;
            clickSource?.Play();
            Show();
            return;
        }
    }

    private void Show()
    {
        var settings = GameSettings.current;
        for (int i = 0; i < table.Length && i < keyLabels.Length; i++)
        {
            if (keyLabels[i] is not { } label) continue;
            var text = table[i] == listening ? Texts.Get(WaitingKey) : KeyNames.Name(settings.KeyOf(table[i]));
            if (label.text != text) label.text = text;
        }
    }
}
