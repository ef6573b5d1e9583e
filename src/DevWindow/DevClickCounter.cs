using TreatTrucks.Platform;

namespace TreatTrucks.Dev;

/// <summary>Test scene: counts clicks of its button in a label, chimes, and makes the pictures hop; Esc quits.</summary>
public sealed class DevClickCounter : Component
{
    private int _clicks;
    private AudioSource? _sound;
    private AudioClip? _chime;

    public Label? label { get; set; }

    /// <summary>The pictures that hop on a click.</summary>
    public List<DevHop> hoppers { get; } = [];

    public override void Start()
    {
        _sound = GetComponent<AudioSource>();
        _chime = DevChimeReader.Clip();
        GetComponent<Button>()?.AddListener(Clicked);
        Show();
    }

    public override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) Application.Quit();
        if (Input.GetKeyDown(Key.Space)) Clicked();
    }

    private void Clicked()
    {
        _clicks++;
        _sound?.PlayOneShot(_chime);
        foreach (var h in hoppers) h.Hop();
        Show();
    }

    private void Show()
    {
        if (label != null) label.text = _clicks == 1 ? "Clicked <#ffffff>once</color>" : $"Clicked <#ffffff>{_clicks}</color> times";
    }
}
