using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>Shows a speech bubble's picture only while its label has something to say.</summary>
internal sealed class BubbleForText : Component
{
    public Label? text;
    private Image? _back;

    public override void Start() => _back = gameObject.Find("Back")?.GetComponent<Image>();

    public override void Update()
    {
        if (_back != null && text != null) _back.enabled = text.plainText.Length > 0;
    }
}
