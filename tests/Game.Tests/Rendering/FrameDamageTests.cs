using TreatTrucks.Desktop;
using TreatTrucks.Platform;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace TreatTrucks.Tests.Rendering;

/// <summary>
/// Which pieces of a frame the window draws again, on panels in a 1920 x 1080 window (one pixel per
/// reference pixel). With the engine's tests: the colours behind the picture are the camera's.
/// </summary>
public class FrameDamageTests
{
    private const int W = 1920, H = 1080;

    /// <summary>A panel, as (centre x, centre y, width, height) in reference pixels (origin at the middle, y up).</summary>
    private static RenderList List(params (float x, float y, float w, float h)[] panels)
    {
        var list = new RenderList();
        foreach (var (x, y, w, h) in panels)
        {
            ref var it = ref list.Add();
            it.kind = RenderKind.Panel;
            it.screen = true;
            (it.x, it.y, it.width, it.height, it.pivotX, it.pivotY) = (x, y, w, h, 0.5f, 0.5f);
            it.color = new Color(1, 1, 1, 1);
        }
        return list;
    }

    private static (FrameDamage damage, PictureFrame frame) Drawn(RenderList first)
    {
        var frame = new PictureFrame();
        frame.Fit(W, H, W / (float)H);
        var damage = new FrameDamage(new TextDrawer(null));
        damage.Compare(first, frame, W, H);
        damage.Drawn();
        return (damage, frame);
    }

    private static long Area(List<Rectangle> pieces) => pieces.Sum(r => (long)r.Width * r.Height);

    private static readonly (float, float, float, float) Backdrop = (0, 0, 1920, 1080), Stand = (-600, -300, 200, 200),
        Button = (880, 460, 110, 110), Dim = (0, 0, 1920, 1080), Window = (0, 0, 1100, 900);

    [Fact]
    public void A_window_opening_over_a_still_screen_is_drawn_over_it_and_what_changed_beneath_is_drawn_first()
    {
        var (damage, frame) = Drawn(List(Backdrop, Stand, Button));
        // The window and its dim come after the screen, the button under them goes, the stand moves 10 px.
        damage.Compare(List(Backdrop, (-590, -300, 200, 200), Dim, Window), frame, W, H);
        Assert.False(damage.full);
        Assert.True(damage.split > 0);
        Assert.Contains(damage.over, r => r.Width >= W && r.Height >= H);
        // Beneath, drawn first with the screen's items alone: the button's old place and the
        // stand's (the stand is drawn anew with the window when the split comes before it).
        Assert.Contains(damage.pieces, r => r.Contains(new Rectangle(1785, 25, 110, 110)));
        Assert.Contains(damage.pieces, r => r.Contains(new Rectangle(260, 740, 200, 200)));
        Assert.True(Area(damage.pieces) * 4 <= (long)W * H, $"{Area(damage.pieces)} pixels beneath");
    }

    [Theory]
    [InlineData("first in the list")]
    [InlineData("much beneath changed")]
    public void A_window_opening_is_drawn_whole_when_two_layers_would_not_be_the_same_or_cheaper(string how)
    {
        var (damage, frame) = Drawn(List(Backdrop, Stand, Button));
        var next = how == "first in the list"
            ? List(Dim, Window, Backdrop, Stand, Button)
            : List((10, 0, 1920, 1080), Stand, Button, Dim, Window);
        damage.Compare(next, frame, W, H);
        Assert.True(damage.full);
        Assert.Equal(0, damage.split);
        Assert.Empty(damage.over);
    }

    [Fact]
    public void A_frame_of_two_layers_not_drawn_is_drawn_whole_with_the_next()
    {
        var (damage, frame) = Drawn(List(Backdrop, Stand, Button));
        damage.Compare(List(Backdrop, Stand, Dim, Window), frame, W, H);
        Assert.True(damage.split > 0);
        // The window was hidden and nothing was drawn; the next frame is the same.
        damage.Compare(List(Backdrop, Stand, Dim, Window), frame, W, H);
        Assert.Equal(0, damage.split);
        Assert.Empty(damage.over);
        Assert.True(damage.full || Area(damage.pieces) >= (long)W * H);
    }
}
