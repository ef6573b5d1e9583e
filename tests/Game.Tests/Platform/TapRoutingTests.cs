/*
 * Sends taps at a small scene of world tap areas and UI elements and counts who receives them. The
 * constructor registers and loads the scene, so Build lays out fresh objects for each test. UI
 * positions are in reference pixels and tap areas in world units, both measured from the centre of
 * the screen, so world (10, 0) lies under pixel (500, 0). The window covers the station, the
 * button covers the freezer and the caption lies over the sign; the tests depend on these
 * overlaps.
 */
using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>
/// Where a tap goes: a UI element under the pointer takes it (a button clicks), and only a tap on no
/// UI element reaches the world's nearest tap area. At camera size 10.8 a world unit is 50 reference pixels.
/// </summary>
public sealed class TapRoutingTests
{
    private readonly HeadlessHost _host;
    private readonly Trace _trace = new();
    private Probe _station = null!, _freezer = null!, _shelfBack = null!, _shelfFront = null!, _sign = null!;
    private Button _play = null!;
    private GameObject _window = null!;
    private int _clicks;

    public TapRoutingTests()
    {
        _host = new HeadlessHost(() => SceneManager.Register("Truck", Build));
        _host.Load("Truck");
    }

    private Probe Area(string name, float x, float y, float z = 0)
    {
        var p = Probe.Make(_trace, name);
        p.gameObject.localPosition = new Vector3(x, y, z);
        // Four units a side is 200 reference pixels, reaching 100 pixels from the centre each way.
        p.gameObject.AddComponent<TapArea>().size = new Vector2(4, 4);
        return p;
    }

    private void Build()
    {
        _station = Area("Station", 0, 0);
        _freezer = Area("Freezer", 10, 0);
        // The two shelves share one spot and differ only in z; the front one at -1 is the nearer
        // and must win the tap.
        _shelfBack = Area("ShelfBack", -10, 0, z: 1);
        _shelfFront = Area("ShelfFront", -10, 0, z: -1);
        _sign = Area("Sign", 0, -8);

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        _window = new GameObject("Window", canvas);
        _window.AddComponent<Image>().size = new Vector2(300, 300);
        // Pixel 500 is world 10, right over the freezer; the image spans 425 to 575 and the
        // freezer 400 to 600.
        var play = new GameObject("PlayButton", canvas) { localPosition = new Vector3(500, 0, 0) };
        play.AddComponent<Image>().size = new Vector2(150, 150);
        _play = play.AddComponent<Button>();
        _play.AddListener(() => _clicks++);
        // Pixel -400 is world -8, so the caption lies right on the sign.
        var caption = new GameObject("Caption", canvas) { localPosition = new Vector3(0, -400, 0) };
        var label = caption.AddComponent<Label>();
        label.size = new Vector2(300, 100);
        label.text = "Tap to start";
    }

    [Fact]
    public void A_tap_on_no_UI_reaches_the_nearest_tap_area_under_it()
    {
        _host.TapScreen(new Vector2(-500, 0));
        // This point is also the middle of the caption, so the sign's tap shows that a plain label
        // doesn't take taps.
        _host.TapWorld(new Vector2(0, -8));

        Assert.Equal(1, _shelfFront.taps);
        Assert.Equal(0, _shelfBack.taps);
        Assert.Equal(1, _sign.taps);
    }

    [Fact]
    public void A_tap_under_a_UI_element_never_reaches_the_world_and_a_button_over_a_station_clicks_only_itself()
    {
        _host.TapScreen(new Vector2(0, 0));
        // In world units this is (1.6, -1.6), inside both the station's area and the window, and
        // the window must take it.
        _host.TapScreen(new Vector2(80, -80));
        _host.Click(_play);

        Assert.Equal(0, _station.taps);
        Assert.Equal(1, _clicks);
        Assert.Equal(0, _freezer.taps);
        Assert.Empty(_trace.Starting("tap"));
    }

    [Theory]
    [InlineData("not interactable", 0)]
    [InlineData("disabled", 0)]
    [InlineData("hidden", 1)]
    public void A_button_that_is_off_ignores_clicks(string how, int freezerTaps)
    {
        // The first two cases leave the button's image showing, so it still takes the tap; the
        // third hides the whole object and lets the tap through to the freezer.
        switch (how)
        {
            case "not interactable": _play.interactable = false; break;
            case "disabled": _play.enabled = false; break;
            case "hidden": _play.gameObject.SetActive(false); break;
        }

        _host.TapScreen(new Vector2(500, 0));

        Assert.Equal(0, _clicks);
        // Greyed out, it still covers the station; hidden, it covers nothing.
        Assert.Equal(freezerTaps, _freezer.taps);
    }

    [Fact]
    public void A_hidden_window_no_longer_hides_the_station_behind_it()
    {
        _window.SetActive(false);
        _host.TapScreen(new Vector2(0, 0));
        Assert.Equal(1, _station.taps);
    }
}
