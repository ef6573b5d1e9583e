using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Draws a frame's <see cref="RenderList"/> into the window: the bars in the side colour, the
/// picture's background, then every item in list order. The picture is kept between frames in
/// a surface of the window's size and only what changed is drawn again (<see cref="FrameDamage"/>):
/// in each changed piece the background and every item touching it, clipped to the piece; the
/// surface is then copied to the window without blending. Pictures come from the atlas; the ones
/// missing at this size are rasterised first, all together.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>Atlas pages (and pixels of big bitmaps) beyond which every bitmap is let go and made afresh.</summary>
    private const int MaxPages = 24;
    private const long MaxSinglePixels = 48L * 1024 * 1024;

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly TextureAtlas _atlas;
    private readonly SpriteBitmaps _bitmaps;
    private readonly ArtPixels _pixels;
    private readonly RoundedRects _rects;
    private readonly TextDrawer _text;
    private readonly RasterizerState _clipped = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    private readonly FrameDamage _damage;

    /// <summary>This frame's opaque parts of pictures and panels (window pixels), with the item that draws each: whatever lies wholly beneath one is not drawn.</summary>
    private readonly List<(int index, Rectangle rect)> _hiders = [];
    private RenderTarget2D? _picture;

    /// <summary>The kept picture is drawn the window's way up (<see cref="GlCopy.TryBeginDrawing"/>); false where the driver cannot.</summary>
    private bool _likeWindow;
    private bool _releasePending;

    /// <summary>The picture's scale the atlas's bitmaps were made for; NaN until the first frame.</summary>
    private float _atlasScale = float.NaN;

    /// <summary>When to let the rasteriser's scratch and the freed memory go after a change of size; 0 when not due.</summary>
    private long _scratchDueAt;

    public FrameRenderer(GraphicsDevice device, SvgArtLibrary arts, ArtPixels pixels, TextDrawer text)
    {
        HeapTrim.Configure();
        _device = device;
        _batch = new SpriteBatch(device);
        _atlas = new TextureAtlas(device);
        _bitmaps = new SpriteBitmaps(_atlas, arts, pixels);
        _pixels = pixels;
        _rects = new RoundedRects(_atlas);
        _text = text;
        _damage = new FrameDamage(text);
    }

    /// <summary>
    /// Compares the frame with the one drawn last (call once a frame, after the engine's frame);
    /// false when nothing on screen changed and the window's picture can stay as it is.
    /// </summary>
    public bool Compare(RenderList list, PictureFrame frame)
    {
        var (width, height) = WindowSize();
        // A window of a new size needs a new kept picture, drawn whole (made when it is first drawn into).
        if (_picture == null || _picture.Width != width || _picture.Height != height) _damage.Invalidate();
        _damage.Compare(list, frame, width, height);
        if (_scratchDueAt != 0 && Stopwatch.GetTimestamp() >= _scratchDueAt)
        {
            _scratchDueAt = 0;
            _pixels.ReleaseScratch();
        }
        return _damage.pieces.Count > 0;
    }

    /// <summary>
    /// Gets what the hidden windows of <paramref name="ahead"/> will show ready, in the frames
    /// before they open: their words laid out and their letters made, their pictures made, for as long as
    /// <paramref name="budget"/> allows; true once everything is. Nothing is made while the
    /// atlas is about to be let go (a new size of window, a new scene) or is filling up.
    /// </summary>
    public bool PrepareAhead(RenderList ahead, PictureFrame frame, TimeSpan budget)
    {
        if (_releasePending || frame.scale != _atlasScale) return false;
        if (_atlas.pageCount * 2 > MaxPages || _atlas.singlePixels * 2 > MaxSinglePixels) return true;
        long start = Stopwatch.GetTimestamp();
        bool ready = true;
        var items = ahead.items;
        // The words are drawn where nothing can show (an empty clip): that makes their letters.
        _device.ScissorRectangle = Rectangle.Empty;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, _clipped);
        try
        {
            for (int i = 0; i < items.Length; i++)
            {
                if (Stopwatch.GetElapsedTime(start) > budget) return false;
                ref readonly var it = ref items[i];
                if (it.kind == RenderKind.Text && it.label != null) _text.Draw(_batch, it, ItemPlacer.Place(it, frame), frame.scale);
                else if (it.kind == RenderKind.Sprite && it.sprite != null && !Prepare(it, frame)) ready = false;
            }
        }
        finally
        {
            _batch.End();
        }
        return ready;
    }

    /// <summary>Gets the picture of <paramref name="it"/> ready at the size it is drawn at; true once it is.</summary>
    private bool Prepare(in RenderItem it, PictureFrame frame)
    {
        return !ItemPlacer.PlaceShownSprite(it, frame, out _, out int width, out int height) || _bitmaps.Prepare(it.sprite!, width, height);
    }

    /// <summary>Lets every bitmap go before the next frame (a new scene rasterises what it shows).</summary>
    public void ReleaseBitmaps() => _releasePending = true;

    /// <summary>Uploads pictures made on other threads, and reads back those the art cache keeps.</summary>
    public void Adopt(ConcurrentQueue<(SvgArt art, int width, int height, byte[]? pixels)> ready)
    {
        _rects.EnsureUploaded();
        while (ready.TryDequeue(out var r)) _bitmaps.Adopt(r.art, r.width, r.height, r.pixels);
    }

    /// <summary>
    /// Draws the frame. A <paramref name="rehearsal"/> draws all but the missing pictures and makes
    /// none: it gets the batches, the text and its glyphs ready while the pictures are still being
    /// made elsewhere; the frame is drawn again before it is shown. The first picture is drawn
    /// <paramref name="straight"/> into the window, as the rehearsal was, so that no drawing state
    /// new to the driver (a software one compiles each) stands between the start and the first
    /// picture; the kept picture is drawn whole on the next frame.
    /// </summary>
    public void Draw(RenderList list, PictureFrame frame, bool rehearsal = false, bool straight = false)
    {
        // A window of another size draws every picture at other sizes: the bitmaps of the old size
        // are let go at once rather than kept until the atlas overflows (a drag through many sizes
        // would otherwise hold hundreds of megabytes). Those the new size shares come back from the art cache.
        bool rescaled = !float.IsNaN(_atlasScale) && frame.scale != _atlasScale && !rehearsal;
        if (_releasePending || rescaled || _atlas.pageCount > MaxPages || _atlas.singlePixels > MaxSinglePixels)
        {
            _atlas.Clear();
            _releasePending = false;
            if (!rehearsal)
            {
                var (width, height) = WindowSize();
                _damage.RedrawWhole(width, height);
            }
            if (rescaled)
            {
                _text.ReleaseGlyphs();
                // The dearer tidying waits until the size has settled, so that a drag stays smooth.
                _scratchDueAt = Stopwatch.GetTimestamp() + Stopwatch.Frequency / 4;
            }
            else HeapTrim.Now();
        }
        if (!rehearsal) _atlasScale = frame.scale;
        _rects.EnsureUploaded();
        var items = list.items;
        if (!rehearsal)
        {
            RequestMissing(items, frame);
            _bitmaps.RealiseRequests();
        }
        FindHiders(items, frame, rehearsal);

        bool kept = !rehearsal && !straight;
        if (kept) BeginKept(KeptPicture());
        var vp = _device.Viewport;
        int left = (int)MathF.Round(frame.left), top = (int)MathF.Round(frame.top);
        int right = (int)MathF.Round(frame.left + frame.width), bottom = (int)MathF.Round(frame.top + frame.height);
        var picture = Rectangle.Intersect(new Rectangle(left, top, right - left, bottom - top), new Rectangle(0, 0, vp.Width, vp.Height));
        if (!kept || _damage.full)
        {
            _device.Clear(ColorConvert.Opaque(Camera.sideColor));
            if (rehearsal || _damage.bounds.Length != items.Length) DrawPiece(items, frame, picture, everything: true, rehearsal);
            else DrawAround(items, frame, picture, rehearsal);
        }
        else
        {
            // Split in two layers, the pieces under the split are drawn with the items before it alone.
            int split = _damage.split > 0 ? _damage.split : items.Length;
            foreach (var piece in _damage.pieces)
            {
                var clip = Rectangle.Intersect(piece, picture);
                if (clip.Width > 0 && clip.Height > 0) DrawAround(items, frame, clip, rehearsal, split);
            }
            foreach (var piece in _damage.over)
            {
                var clip = Rectangle.Intersect(piece, picture);
                if (clip.Width > 0 && clip.Height > 0) DrawOver(items, frame, clip, split);
            }
        }
        if (kept) EndKept();
        if (rehearsal)
        {
            _bitmaps.ForgetRequests();
            return;
        }
        _damage.Drawn();
        if (straight) _damage.Invalidate();
        else Show();
    }

    /// <summary>Sends the drawing into <paramref name="surface"/>, the window's way up where the driver allows.</summary>
    private void BeginKept(RenderTarget2D surface)
    {
        if (_likeWindow && GlCopy.TryBeginDrawing(surface)) return;
        if (_likeWindow)
        {
            // The driver stopped offering it: the picture kept so far is the other way up, so this
            // frame is drawn whole.
            _likeWindow = false;
            var (width, height) = WindowSize();
            _damage.RedrawWhole(width, height);
        }
        _device.SetRenderTarget(surface);
    }

    private void EndKept()
    {
        if (_likeWindow) GlCopy.EndDrawing();
        else _device.SetRenderTarget(null);
    }

    /// <summary>The window's drawing size in pixels, at least 1 by 1.</summary>
    private (int width, int height) WindowSize()
    {
        var pp = _device.PresentationParameters;
        return (Math.Max(1, pp.BackBufferWidth), Math.Max(1, pp.BackBufferHeight));
    }

    /// <summary>The surface the picture is kept in, of the window's size.</summary>
    private RenderTarget2D KeptPicture()
    {
        var (width, height) = WindowSize();
        if (_picture != null && _picture.Width == width && _picture.Height == height) return _picture;
        _picture?.Dispose();
        _picture = new RenderTarget2D(_device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _likeWindow = GlCopy.TryBeginDrawing(_picture);
        if (_likeWindow) GlCopy.EndDrawing();
        return _picture;
    }

    /// <summary>
    /// Draws the last frame whole into a surface of its own and counts the pixels where the kept
    /// picture, drawn piece by piece, differs from it (0 when the pieces add up to the same
    /// picture). For checking the drawing during development; it costs a full frame and a read-back.
    /// </summary>
    public long DifferenceFromWholeRedraw(RenderList list, PictureFrame frame)
    {
        if (_picture == null) return 0;
        using var whole = new RenderTarget2D(_device, _picture.Width, _picture.Height, false, SurfaceFormat.Color, DepthFormat.None);
        // Drawn whole the same way up as the kept picture, so that the two compare row for row, and
        // every item drawn: nothing is taken as hidden.
        _hiders.Clear();
        BeginKept(whole);
        var vp = _device.Viewport;
        int left = (int)MathF.Round(frame.left), top = (int)MathF.Round(frame.top);
        int right = (int)MathF.Round(frame.left + frame.width), bottom = (int)MathF.Round(frame.top + frame.height);
        _device.Clear(ColorConvert.Opaque(Camera.sideColor));
        DrawPiece(list.items, frame, Rectangle.Intersect(new Rectangle(left, top, right - left, bottom - top), new Rectangle(0, 0, vp.Width, vp.Height)), everything: true, rehearsal: true);
        EndKept();
        var a = new uint[whole.Width * whole.Height];
        var b = new uint[a.Length];
        whole.GetData(a);
        _picture.GetData(b);
        long differ = 0;
        for (int i = 0; i < a.Length; i++)
            if (a[i] != b[i]) differ++;
        return differ;
    }

    /// <summary>Copies the kept picture to the window, pixel for pixel (also when the desktop asks for it again).</summary>
    public void Show()
    {
        if (_picture == null || GlCopy.TryCopy(_picture, _likeWindow)) return;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        _batch.Draw(_picture, Vector2.Zero, null, Microsoft.Xna.Framework.Color.White, 0, Vector2.Zero, 1,
            _likeWindow ? SpriteEffects.FlipVertically : SpriteEffects.None, 0);
        _batch.End();
    }

    /// <summary>
    /// Draws one piece of the picture: the background, opaque, then the items before
    /// <paramref name="end"/> that touch it (all of them when drawing <paramref name="everything"/>),
    /// in list order, clipped to the piece.
    /// </summary>
    private void DrawPiece(ReadOnlySpan<RenderItem> items, PictureFrame frame, Rectangle clip, bool everything, bool rehearsal, int end = int.MaxValue)
    {
        end = Math.Min(end, items.Length);
        _device.ScissorRectangle = clip;
        var bounds = _damage.bounds;
        bool known = bounds.Length == items.Length;
        // The last item opaque all over the piece hides everything beneath it, the background
        // included: it is drawn first, without blending (the same pixels, none of them read back).
        int floor = known ? Floor(clip, end) : -1;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, _clipped);
        if (floor >= 0) DrawItem(items[floor], frame, floor, rehearsal);
        else _rects.Fill(_batch, clip.X, clip.Y, clip.Width, clip.Height, ColorConvert.Opaque(Camera.backgroundColor));
        _batch.End();
        Begin();
        for (int i = floor + 1; i < end; i++)
        {
            if (!known)
            {
                if (everything) DrawItem(items[i], frame, i, rehearsal);
                continue;
            }
            var seen = Rectangle.Intersect(bounds[i], clip);
            if ((everything || seen.Width > 0) && !Hidden(seen, i, end)) DrawItem(items[i], frame, i, rehearsal);
        }
        _batch.End();
    }

    /// <summary>Draws the items from <paramref name="from"/> on that touch the piece over the picture as it is, clipped to the piece.</summary>
    private void DrawOver(ReadOnlySpan<RenderItem> items, PictureFrame frame, Rectangle clip, int from)
    {
        _device.ScissorRectangle = clip;
        var bounds = _damage.bounds;
        Begin();
        for (int i = from; i < items.Length; i++)
        {
            var seen = Rectangle.Intersect(bounds[i], clip);
            if (seen.Width > 0 && !Hidden(seen, i, items.Length)) DrawItem(items[i], frame, i, rehearsal: false);
        }
        _batch.End();
    }

    /// <summary>
    /// Draws a piece in parts: where the biggest opaque part of the frame covers a good share of
    /// it, that part of the piece on its own (nothing beneath it is drawn there) and the rest of
    /// the piece around it; otherwise the piece whole. The same pixels either way. Only the items
    /// before <paramref name="end"/> are drawn.
    /// </summary>
    private void DrawAround(ReadOnlySpan<RenderItem> items, PictureFrame frame, Rectangle piece, bool rehearsal, int end = int.MaxValue)
    {
        var inside = Rectangle.Empty;
        long best = 0, area = (long)piece.Width * piece.Height;
        foreach (var (at, rect) in _hiders)
        {
            if (at >= end) continue;
            var common = Rectangle.Intersect(rect, piece);
            long a = (long)common.Width * common.Height;
            if (a > best)
            {
                best = a;
                inside = common;
            }
        }
        if (best < OpaqueArea.MinPixels || best * 4 < area || inside == piece)
        {
            DrawPiece(items, frame, piece, everything: false, rehearsal, end);
            return;
        }
        DrawPiece(items, frame, inside, everything: false, rehearsal, end);
        // Above and below it the piece's full width, beside it the rows between.
        Span<Rectangle> around =
        [
            new(piece.X, piece.Y, piece.Width, inside.Y - piece.Y),
            new(piece.X, inside.Bottom, piece.Width, piece.Bottom - inside.Bottom),
            new(piece.X, inside.Y, inside.X - piece.X, inside.Height),
            new(inside.Right, inside.Y, piece.Right - inside.Right, inside.Height),
        ];
        foreach (var r in around)
            if (r.Width > 0 && r.Height > 0) DrawPiece(items, frame, r, everything: false, rehearsal, end);
    }

    /// <summary>The last item before <paramref name="end"/> with an opaque part that covers <paramref name="clip"/> whole; -1 when none does.</summary>
    private int Floor(Rectangle clip, int end)
    {
        int floor = -1;
        foreach (var (at, rect) in _hiders)
            if (at > floor && at < end && rect.Contains(clip)) floor = at;
        return floor;
    }

    /// <summary>Whether <paramref name="area"/> lies wholly under an opaque part drawn after item <paramref name="index"/> and before <paramref name="end"/>.</summary>
    private bool Hidden(Rectangle area, int index, int end)
    {
        if (area.Width <= 0 || area.Height <= 0) return false;
        foreach (var (at, rect) in _hiders)
            if (at > index && at < end && rect.Contains(area)) return true;
        return false;
    }

    /// <summary>
    /// Notes the frame's opaque parts worth knowing: the fully opaque middle of each big picture
    /// drawn whole and unfaded, and of each unfaded panel, each taken in by a pixel and more so
    /// that the filtering at its edges never reaches beyond the picture's opaque pixels. None while
    /// rehearsing, or in a frame drawn whole for comparison, which draws everything.
    /// </summary>
    private void FindHiders(ReadOnlySpan<RenderItem> items, PictureFrame frame, bool rehearsal)
    {
        _hiders.Clear();
        if (rehearsal) return;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var it = ref items[i];
            if (it.color.a < 1f) continue;
            if (it.kind == RenderKind.Sprite && it.sprite != null && (it.fillMethod == FillMethod.None || it.fillAmount >= 1))
            {
                if (!ItemPlacer.PlaceShownSprite(it, frame, out var p, out int bw, out int bh)) continue;
                if (!_bitmaps.TryFind(it.sprite, bw, bh, out var region) || region.opaque.IsEmpty) continue;
                var o = region.opaque;
                int w = region.bounds.Width, h = region.bounds.Height;
                int ox = p.flipX ? w - o.Right : o.X, oy = p.flipY ? h - o.Bottom : o.Y;
                float sx = p.width / w, sy = p.height / h;
                // A texel in from each side: a pixel there samples only opaque texels.
                AddHider(i, p.x + (ox + 1) * sx, p.y + (oy + 1) * sy, p.x + (ox + o.Width - 1) * sx, p.y + (oy + o.Height - 1) * sy);
            }
            else if (it.kind == RenderKind.Panel)
            {
                var panel = ItemPlacer.Place(it, frame);
                if (!panel.Overlaps(frame)) continue;
                float r = Math.Min(it.cornerRadius * frame.scale, Math.Min(panel.width, panel.height) / 2);
                if (r < 0.5f) r = 0;
                float x0 = panel.x, y0 = panel.y, x1 = panel.x + panel.width, y1 = panel.y + panel.height;
                AddHider(i, x0 + 1, y0 + r + 1, x1 - 1, y1 - r - 1);
                if (r > 0) AddHider(i, x0 + r + 1, y0 + 1, x1 - r - 1, y1 - 1);
            }
        }
    }

    /// <summary>Notes the whole window pixels inside the given edges, when there are enough to matter.</summary>
    private void AddHider(int index, float left, float top, float right, float bottom)
    {
        int x0 = (int)MathF.Ceiling(left), y0 = (int)MathF.Ceiling(top);
        int x1 = (int)MathF.Floor(right), y1 = (int)MathF.Floor(bottom);
        if ((long)(x1 - x0) * (y1 - y0) < OpaqueArea.MinPixels || x1 <= x0 || y1 <= y0) return;
        _hiders.Add((index, new Rectangle(x0, y0, x1 - x0, y1 - y0)));
    }

    private void Begin() =>
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, _clipped);

    /// <summary>Notes every picture the frame shows at a size that has no bitmap yet.</summary>
    private void RequestMissing(ReadOnlySpan<RenderItem> items, PictureFrame frame)
    {
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var it = ref items[i];
            if (it.kind != RenderKind.Sprite || it.sprite == null) continue;
            if (ItemPlacer.PlaceShownSprite(it, frame, out _, out int width, out int height)) _bitmaps.TryGet(it.sprite, width, height, out _);
        }
    }

    private void DrawItem(in RenderItem it, PictureFrame frame, int index, bool rehearsal)
    {
        switch (it.kind)
        {
            case RenderKind.Sprite when it.sprite != null:
                // A picture not ready yet is drawn once it is.
                if (!DrawSprite(it, frame) && !rehearsal) _damage.Missed(index);
                break;
            case RenderKind.Panel:
                var panel = ItemPlacer.Place(it, frame);
                if (panel.Overlaps(frame))
                    _rects.Draw(_batch, panel.x, panel.y, panel.width, panel.height, it.cornerRadius * frame.scale, ColorConvert.Premultiplied(it.color));
                break;
            case RenderKind.Text when it.label != null:
                var box = ItemPlacer.Place(it, frame);
                _text.Draw(_batch, it, box, frame.scale);
                break;
        }
    }

    /// <summary>Draws a picture; false when it should show but has no bitmap yet.</summary>
    private bool DrawSprite(in RenderItem it, PictureFrame frame)
    {
        if (!ItemPlacer.PlaceShownSprite(it, frame, out var p, out int bw, out int bh)) return true;
        if (!_bitmaps.TryGet(it.sprite!, bw, bh, out var region)) return false;
        var src = region.bounds;
        float x = p.x, y = p.y, w = p.width, h = p.height;
        float fill = Math.Clamp(it.fillAmount, 0, 1);
        if (it.fillMethod == FillMethod.Horizontal && fill < 1)
        {
            // The left part of the picture as shown; when mirrored that is the bitmap's right part.
            int keep = (int)MathF.Round(src.Width * fill);
            if (keep <= 0) return true;
            if (p.flipX) src.X += src.Width - keep;
            w *= keep / (float)src.Width;
            src.Width = keep;
        }
        else if (it.fillMethod == FillMethod.Vertical && fill < 1)
        {
            int keep = (int)MathF.Round(src.Height * fill);
            if (keep <= 0) return true;
            if (!p.flipY) src.Y += src.Height - keep;
            float shown = h * keep / src.Height;
            y += h - shown;
            h = shown;
            src.Height = keep;
        }
        var effects = (p.flipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None) |
                      (p.flipY ? SpriteEffects.FlipVertically : SpriteEffects.None);
        _batch.Draw(region.texture, new Vector2(x, y), src, ColorConvert.Premultiplied(it.color), 0, Vector2.Zero,
            new Vector2(w / src.Width, h / src.Height), effects, 0);
        return true;
    }

    public void Dispose()
    {
        _batch.Dispose();
        _picture?.Dispose();
        _atlas.Dispose();
        _text.Dispose();
        _clipped.Dispose();
    }
}
