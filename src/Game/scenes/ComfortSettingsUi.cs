using System.Numerics;
using TreatTrucks.Menus;
using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>
/// The player's comfort settings as rows of a window (the start screens' settings window, the
/// day's pause window): a level slider per sound group, the text size and game speed as choices of
/// three, switches for calm motion and the station keys, and a button to the key list. Each row is
/// an icon, a caption and its control; rows are <see cref="RowHeight"/> apart.
/// </summary>
internal static class ComfortSettingsUi
{
    public const float RowHeight = 112;

    /// <summary>Where a column's icon, caption and control sit, from the column's middle.</summary>
    private const float IconX = -330, CaptionX = -285, CaptionWidth = 280;

    /// <summary>Where a row's control sits, from the column's middle.</summary>
    public const float ControlX = 170;

    /// <summary>The two columns' middles and the window's width.</summary>
    public const float LeftColumn = -430, RightColumn = 390, WindowWidth = 1720;

    public static readonly (SoundGroup group, string icon, string caption)[] Levels =
    [
        (SoundGroup.Music, "ui/icon_music", "settings.musicLevel"),
        (SoundGroup.Effects, "ui/icon_speaker", "settings.effectsLevel"),
        (SoundGroup.Ambience, "ui/icon_ambience", "settings.ambienceLevel"),
    ];

    /// <summary>
    /// An icon and a caption on the left of a row, the row's control to be put at <see cref="ControlX"/>;
    /// the captions of one window share <paramref name="captions"/>, so they read at one size.
    /// </summary>
    public static void Caption(GameObject column, string name, string icon, string caption, float y, TextSizeGroup captions)
    {
        Ui.Picture(column, name + "Icon", icon, IconX, y, 72);
        Ui.Text(column, name + "Label", caption, CaptionX + CaptionWidth / 2, y, CaptionWidth, 80, 38, align: TextAlign.Left).sizeGroup = captions;
    }

    /// <summary>The three level sliders, top to bottom from <paramref name="y"/>.</summary>
    public static void LevelRows(GameObject column, float y, AudioSource click, TextSizeGroup captions)
    {
        for (int i = 0; i < Levels.Length; i++)
        {
            var (group, icon, caption) = Levels[i];
            float rowY = y - i * RowHeight;
            Caption(column, group + "Volume", icon, caption, rowY, captions);
            Slider(column, group + "Slider", group, ControlX, rowY, click);
        }
    }

    /// <summary>Text size, game speed, calm motion and the station keys, top to bottom from <paramref name="y"/>.</summary>
    public static void ComfortRows(GameObject column, float y, AudioSource click, TextSizeGroup captions)
    {
        Caption(column, "TextSize", "ui/icon_textsize", "settings.textSize", y, captions);
        Choice(column, "TextSizeChoice", ["settings.textNormal", "settings.textLarge", "settings.textLargest"], [0, 1, 2],
            () => GameSettings.current.textSize, v => GameSettings.current.SetTextSize(v), ControlX, y, click);
        Caption(column, "GameSpeed", "ui/icon_speed", "settings.gameSpeed", y - RowHeight, captions);
        Choice(column, "GameSpeedChoice", ["settings.speed100", "settings.speed80", "settings.speed60"], GameSettings.Speeds,
            () => GameSettings.current.gameSpeed, v => GameSettings.current.SetGameSpeed(v), ControlX, y - RowHeight, click);
        Caption(column, "CalmMotion", "ui/icon_calm", "settings.calmMotion", y - 2 * RowHeight, captions);
        Switch(column, "CalmMotion", ControlX, y - 2 * RowHeight, click);
        Caption(column, "ShowKeys", "ui/icon_keys", "settings.showKeys", y - 3 * RowHeight, captions);
        Switch(column, "ShowKeys", ControlX, y - 3 * RowHeight, click);
    }

    public static ToggleBtn Switch(GameObject column, string type, float x, float y, AudioSource click)
    {
        var button = Ui.Button(column, type + "Toggle", "ui/toggle_on", x, y, () => { }, 130);
        var toggle = button.gameObject.AddComponent<ToggleBtn>();
        toggle.type = type;
        toggle.onSprite = SpriteLibrary.Get("ui/toggle_on");
        toggle.offSprite = SpriteLibrary.Get("ui/toggle_off");
        toggle.clickSource = click;
        button.RemoveAllListeners();
        button.AddListener(toggle.OnClickToggle);
        return toggle;
    }

    /// <summary>A slider, its level written to its right.</summary>
    public static VolumeSlider Slider(GameObject parent, string name, SoundGroup group, float x, float y, AudioSource click)
    {
        const float length = 200, trackHeight = 22, knobSize = 46;
        var o = Ui.Node(parent, name, x, y);
        // The whole row under the track catches the tap (drawn clear), so a tap beside the thin track still counts.
        var hit = o.AddComponent<Image>();
        hit.size = new Vector2(length + knobSize, 84);
        hit.color = Color.white.WithAlpha(0);
        var slider = o.AddComponent<VolumeSlider>();
        slider.group = group;
        slider.hit = hit;
        slider.trackLength = length;
        slider.clickSource = click;
        o.AddComponent<Button>().AddListener(slider.OnClickTrack);
        Ui.Panel(o, "Track", 0, 0, length + trackHeight, trackHeight, Palette.Wood, trackHeight / 2, catchesPointer: false);
        var fill = Ui.Panel(o, "Fill", -length / 2 - trackHeight / 2, 0, length, trackHeight, Palette.Matcha, trackHeight / 2, catchesPointer: false);
        fill.pivot = new Vector2(0, 0.5f);
        slider.fill = fill;
        var knob = Ui.Node(o, "Knob", 0, 0);
        Ui.Panel(knob, "Edge", 0, 0, knobSize, knobSize, Ui.Ink, knobSize / 2, catchesPointer: false);
        Ui.Panel(knob, "Face", 0, 0, knobSize - 8, knobSize - 8, Ui.Cream, (knobSize - 8) / 2, catchesPointer: false);
        slider.knob = knob;
        slider.value = Ui.Text(o, "Value", "", length / 2 + knobSize / 2 + 70, 0, 120, 60, 34, align: TextAlign.Left);
        slider.value.raycastTarget = false;
        slider.Show();
        return slider;
    }

    /// <summary>Three choices side by side, each a rounded tile with its caption; the chosen one in sunshine.</summary>
    public static SettingChoice Choice(GameObject parent, string name, string[] captions, int[] values, Func<int> read, Action<int> write,
        float x, float y, AudioSource click)
    {
        const float w = 106, h = 70, gap = 6;
        var o = Ui.Node(parent, name, x, y);
        var choice = o.AddComponent<SettingChoice>();
        choice.values = values;
        choice.read = read;
        choice.write = write;
        choice.clickSource = click;
        choice.buttons = new Image?[captions.Length];
        // The three choices read at one size.
        var sizes = new TextSizeGroup();
        for (int i = 0; i < captions.Length; i++)
        {
            int index = i;
            float cx = (i - (captions.Length - 1) / 2f) * (w + gap);
            var edge = Ui.Panel(o, name + i, cx, 0, w, h, Ui.Ink, 20);
            edge.gameObject.AddComponent<Button>().AddListener(() => choice.Choose(index));
            var face = Ui.Panel(edge.gameObject, "Face", 0, 0, w - 6, h - 6, SettingChoice.Other, 17, catchesPointer: false);
            choice.buttons[i] = face;
            var text = Ui.Text(edge.gameObject, "Text", captions[i], 0, 2, w - 14, h - 10, 28);
            text.raycastTarget = false;
            text.sizeGroup = sizes;
        }
        choice.Show();
        return choice;
    }
}
