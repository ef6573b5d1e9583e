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
    private Func<string>? _make;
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
        binding._make = null;
        binding._shown = -1;
        binding.Show();
        return binding;
    }

    /// <summary>Makes <paramref name="label"/> show what <paramref name="make"/> writes, written again after each language change.</summary>
    public static TextKey Of(Label label, Func<string> make)
    {
        var binding = On(label, "");
        binding._make = make;
        binding._shown = -1;
        binding.Show();
        return binding;
    }

    /// <summary>Every frame: re-reads the text only when the language has changed.</summary>
    public override void Update() => Show();

    /// <summary>Re-reads the text now if the language changed since it was shown (for a label shown before its first update).</summary>
    public void Refresh() => Show();

    private void Show()
    {
        int v = Texts.version;
        if (v == _shown) return;
        _shown = v;
        _label ??= GetComponent<Label>();
        if (_label == null) return;
        if (_make != null) _label.text = _make();
        else _label.text = _key.Length == 0 ? "" : _args.Length == 0 ? Texts.Get(_key) : Texts.Format(_key, _args);
    }

    protected override void OnCloned()
    {
        _label = null;
        _shown = -1;
    }
}
