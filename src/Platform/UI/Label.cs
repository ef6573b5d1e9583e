namespace TreatTrucks.Platform;

/// <summary>
/// A text label with the colour tag of <see cref="RichText"/>. On a screen layer sizes are in
/// reference pixels, in the world in world units. The text is parsed only when it changes, so a
/// label whose text stays the same costs nothing per frame.
/// </summary>
public sealed class Label : UIElement
{
    private string _text = "";
    private List<TextRun> _runs = [];
    private TextSizeGroup? _sizeGroup;

    public Label()
    {
        raycastTarget = false;
        sortingOrder = 100;
    }

    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            _runs = [];
            plainText = RichText.Parse(value, _runs);
            version++;
        }
    }

    /// <summary>The visible characters, tags removed.</summary>
    public string plainText { get; private set; } = "";

    public IReadOnlyList<TextRun> runs => _runs;

    public float fontSize { get; set; } = 48;

    public TextAlign alignment { get; set; } = TextAlign.Center;

    /// <summary>Lines centred in the box (as a button's caption), or from its top (as a name that may take two lines).</summary>
    public VerticalAlign verticalAlignment { get; set; } = VerticalAlign.Middle;

    /// <summary>Labels drawn at one size, the largest at which each of them fits (null: this label alone).</summary>
    public TextSizeGroup? sizeGroup
    {
        get => _sizeGroup;
        set
        {
            _sizeGroup?.Remove(this);
            _sizeGroup = value;
            value?.Add(this);
        }
    }

    /// <summary>Wraps lines at the rectangle's width.</summary>
    public bool wrap { get; set; }

    /// <summary>A soft outline behind the glyphs, for text over pictures; clear for none.</summary>
    public Color outlineColor { get; set; } = Color.clear;

    /// <summary>Changes whenever the text does; a renderer may cache its layout by it.</summary>
    public int version { get; private set; }

    /// <summary>The renderer's cached layout; the engine never reads it.</summary>
    public object? rendererData { get; set; }

    protected internal override void OnCloned()
    {
        // A copy must not share the template's run list or cached layout.
        _runs = [.. _runs];
        rendererData = null;
        _sizeGroup?.Add(this);
    }
}
