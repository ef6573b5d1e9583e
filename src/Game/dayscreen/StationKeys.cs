using System.Numerics;
using TreatTrucks.Menus;
using TreatTrucks.Platform;

namespace TreatTrucks.DayScreen;

/// <summary>
/// The day's stations on keys: a station's key taps it at once, as a tap on it would, wherever the
/// mouse pointer rests; while the day is held (paused, a page or window open, the day over) the
/// keys do nothing, as the window's underlay stops taps. With "show keys" on each station wears a
/// badge with its key; with it off a badge shows for a moment over the station under the pointer.
/// Sits on the day screen's canvas; <see cref="table"/> is the truck's.
/// </summary>
public sealed class StationKeys : Component
{
    /// <summary>How long a station's badge stays after the pointer came onto it.</summary>
    public const float HoverSeconds = 1.5f;

    /// <summary>How far from the picture's middle a badge's middle may sit (reference pixels): the whole badge stays on the picture.</summary>
    private const float EdgeX = 960 - 36, EdgeY = 540 - 36;

    public StationKey[] table = [];

    /// <summary>Stations tapped by their keys since the game started (the development tools time the answer).</summary>
    public static long tapsMade { get; private set; }

    private static readonly List<Key> s_pressed = [];
    private readonly List<(StationKey station, GameObject badge, Label text)> _badges = [];
    private GameObject? _layer;
    private Vector2 _lastPointer = new(float.NaN);
    private GameObject? _hovered;
    private float _hoverLeft;

    public override void Start()
    {
        // Under the day's own screen layer, so a window's underlay dims the badges with the stations.
        _layer = new GameObject("StationKeyBadges");
        _layer.AddComponent<Canvas>().sortingOrder = -1;
        foreach (var s in table)
        {
            var badge = new GameObject("Key" + s.action, _layer);
            var back = badge.AddComponent<Image>();
            back.size = new Vector2(58, 58);
            back.color = Color.FromHex("#fff4e0");
            back.cornerRadius = 16;
            back.raycastTarget = false;
            var textObj = new GameObject("Text", badge);
            var label = textObj.AddComponent<Label>();
            label.size = new Vector2(54, 54);
            label.fontSize = 36;
            label.color = Color.FromHex("#5b3a29");
            label.alignment = TextAlign.Center;
            label.raycastTarget = false;
            badge.SetActive(false);
            _badges.Add((s, badge, label));
        }
    }

    public override void Update()
    {
        TapPressedStations();
        ShowBadges();
    }

    /// <summary>The object a station's key taps now: the first of its objects in use, or null.</summary>
    public static GameObject? Target(StationKey station)
    {
        foreach (var name in station.objects)
            if (GameObject.FindByName(name) is { } o && o.GetComponent<TapArea>() is { enabled: true }) return o;
        return null;
    }

    private void TapPressedStations()
    {
        if (Input.keysDown.Count == 0) return;
        s_pressed.Clear();
        s_pressed.AddRange(Input.keysDown);
        var settings = GameSettings.current;
        foreach (var key in s_pressed)
        {
            if (settings.StationOn(table, key) is not { } station) continue;
            Input.UseKey(key);
            FocusNavigator.Hide();
            if (Time.timeScale == 0) continue;
            if (Target(station) is not { } o) continue;
            EventSystem.TapDirect(o);
            tapsMade++;
        }
    }

    private void ShowBadges()
    {
        bool all = GameSettings.current.showKeys && Time.timeScale > 0;
        if (!all) FollowPointer();
        foreach (var (station, badge, text) in _badges)
        {
            var o = all || _hoverLeft > 0 ? Target(station) : null;
            bool show = o != null && (all || o == _hovered);
            if (show && o!.GetComponent<TapArea>()!.TryGetBounds(out var min, out var max))
            {
                // Top left corner of the station's tap area, inside it, and never off the picture's edge.
                var corner = Camera.WorldToScreen(new Vector2(min.X, max.Y));
                badge.localPosition = new Vector3(Math.Clamp(corner.X + 34, -EdgeX, EdgeX), Math.Clamp(corner.Y - 34, -EdgeY, EdgeY), 0);
                var name = KeyNames.Name(GameSettings.current.KeyOf(station));
                if (text.text != name) text.text = name;
            }
            else show = false;
            if (badge.activeSelf != show) badge.SetActive(show);
        }
    }

    /// <summary>A badge over the station the pointer came onto, for a moment.</summary>
    private void FollowPointer()
    {
        if (_hoverLeft > 0) _hoverLeft = Math.Max(0, _hoverLeft - Time.unscaledDeltaTime);
        var p = Input.pointerPosition;
        if (p == _lastPointer) return;
        _lastPointer = p;
        var hit = Time.timeScale > 0 && !EventSystem.IsOverUI(p) ? EventSystem.WorldHit(Camera.ScreenToWorld(p))?.gameObject : null;
        if (hit == _hovered) return;
        _hovered = hit;
        _hoverLeft = hit != null ? HoverSeconds : 0;
    }
}
