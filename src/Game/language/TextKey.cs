using TreatTrucks.Platform;

namespace TreatTrucks.Language;

/// <summary>
/// Keeps a label showing the text of one key (with fixed values for its placeholders) in the
/// current language: set when placed, and again in the first update after the language changes,
/// so switching languages changes every such text on screen at once.
/// </summary>
public sealed class TextKey : Component
{
    private string _key = "";
    private object?[] _args = [];
    private int _shown = -1;
    private Label? _label;

    public string key => _key;

    /// <summary>Makes <paramref name="label"/> show <paramref name="key"/> from now on; an empty key shows nothing.</summary>
    public static TextKey On(Label label, string key, params object?[] args)
    {
        var binding = label.GetComponent<TextKey>() ?? label.gameObject.AddComponent<TextKey>();
        binding._label = label;
        binding._key = key;
        binding._args = args;
        binding._shown = -1;
        binding.Show();
        return binding;
    }

    /// <summary>Every frame: re-reads the text only when the language has changed.</summary>
    public override void Update() => Show();

    private void Show()
    {
        int v = Texts.version;
        if (v == _shown) return;
        _shown = v;
        _label ??= GetComponent<Label>();
        if (_label != null) _label.text = _key.Length == 0 ? "" : _args.Length == 0 ? Texts.Get(_key) : Texts.Format(_key, _args);
    }

    protected override void OnCloned()
    {
        _label = null;
        _shown = -1;
    }
}
