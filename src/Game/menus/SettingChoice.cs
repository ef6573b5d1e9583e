using TreatTrucks.Platform;

namespace TreatTrucks.Menus;

/// <summary>
/// A choice of a few values shown side by side (the text size, the game speed): the chosen one
/// stands out in sunshine, a tap on another chooses it at once.
/// </summary>
public sealed class SettingChoice : Component
{
    public static readonly Color Chosen = Color.FromHex("#ffd66e");
    public static readonly Color Other = Color.FromHex("#fff4e0");

    public int[] values = [];
    public Image?[] buttons = [];
    public Func<int> read = () => 0;
    public Action<int> write = _ => { };
    public AudioSource? clickSource;

    public override void Start() => Show();

    public void Choose(int index)
    {
        if (index < 0 || index >= values.Length) return;
        write(values[index]);
        clickSource?.Play();
        Show();
    }

    /// <summary>Shows the chosen value now (the window's first picture shows it before the choice starts).</summary>
    public void Show()
    {
        int now = read();
        for (int i = 0; i < buttons.Length && i < values.Length; i++)
            if (buttons[i] is { } b) b.color = values[i] == now ? Chosen : Other;
    }
}
