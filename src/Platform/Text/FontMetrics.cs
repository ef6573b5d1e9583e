using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace TreatTrucks.Platform;

/// <summary>
/// Measures text with the game's fonts read from their TrueType files, glyph by glyph as the
/// window's font renderer places them: whole-pixel advances at the pixel size plus the font's
/// kerning between neighbours of one font. A character the main font lacks comes from the first
/// fallback font that has it; one no font has takes the width of a space. Metrics are kept per
/// size, so measuring a text again costs lookups only.
/// </summary>
public sealed class FontMetrics : ITextMeasure
{
    private readonly IFontSource[] _fonts;
    private readonly Dictionary<long, Glyph> _glyphs = [];
    private readonly Dictionary<(int font, int left, int right, int size), int> _kerns = [];
    private readonly Dictionary<int, int> _lineHeights = [];
    private readonly Lock _gate = new();

    /// <param name="fonts">the TrueType files' bytes, main font first</param>
    public FontMetrics(IEnumerable<byte[]> fonts)
    {
        var loader = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings());
        _fonts = [.. fonts.Select(loader.Load)];
        if (_fonts.Length == 0) throw new ArgumentException("no font to measure with", nameof(fonts));
        this.fonts = [];
    }

    private FontMetrics(IFontSource[] sources, IReadOnlyList<byte[]> fonts)
    {
        _fonts = sources;
        this.fonts = fonts;
    }

    /// <summary>The font files' bytes the metrics were read from, main font first (for the renderer to load the same).</summary>
    public IReadOnlyList<byte[]> fonts { get; }

    /// <summary>
    /// The fonts of a content folder (<see cref="FontFinder.FindAll"/>); a file that cannot be read
    /// as a font is left out, said once in the log. Null when no font is left.
    /// </summary>
    public static FontMetrics? Load(string contentRoot)
    {
        var loader = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings());
        var sources = new List<IFontSource>();
        var kept = new List<byte[]>();
        foreach (var file in FontFinder.FindAll(contentRoot))
        {
            if (Read(loader, file) is not var (bytes, source)) continue;
            sources.Add(source);
            kept.Add(bytes);
        }
        return sources.Count == 0 ? null : new FontMetrics([.. sources], kept);
    }

    /// <summary>Whether the bytes open as a font does: TrueType (0x00010000 or "true"), OpenType ("OTTO") or a collection ("ttcf").</summary>
    private static bool HasFontSignature(byte[] bytes) =>
        bytes.Length >= 12 && (bytes.AsSpan(0, 4).SequenceEqual((ReadOnlySpan<byte>)[0, 1, 0, 0]) ||
            bytes.AsSpan(0, 4).SequenceEqual("true"u8) || bytes.AsSpan(0, 4).SequenceEqual("OTTO"u8) || bytes.AsSpan(0, 4).SequenceEqual("ttcf"u8));

    private static (byte[] bytes, IFontSource source)? Read(StbTrueTypeSharpLoader loader, string file)
    {
        try
        {
            var bytes = File.ReadAllBytes(file);
            if (!HasFontSignature(bytes)) throw new InvalidDataException("not a TrueType or OpenType file");
            var source = loader.Load(bytes);
            // Reading the size tables and a glyph proves the tables are there.
            source.GetMetricsForSize(16, out _, out _, out _);
            if (source.GetGlyphId(' ') is { } space) source.GetGlyphMetrics(space, 16, out _, out _, out _, out _, out _);
            return (bytes, source);
        }
#pragma warning disable CA1031 // a damaged font file costs its glyphs, never the game: whatever the font reader throws means the file is unusable
        catch (Exception e)
#pragma warning restore CA1031
        {
            Debug.Log($"the font {file} cannot be read ({e.Message}); it is left out");
            return null;
        }
    }

    public int Width(string text, int start, int length, int pixelSize)
    {
        lock (_gate)
        {
            int pen = 0;
            Glyph previous = default;
            bool first = true;
            int end = start + length;
            for (int i = start; i < end; i++)
            {
                int cp = text[i];
                if (char.IsHighSurrogate(text[i]) && i + 1 < end && char.IsLowSurrogate(text[i + 1]))
                    cp = char.ConvertToUtf32(text[i], text[++i]);
                var g = Lookup(cp, pixelSize);
                if (!first && g.font == previous.font) pen += Kern(g.font, previous.id, g.id, pixelSize);
                pen += g.advance;
                previous = g;
                first = false;
            }
            return pen;
        }
    }

    public int LineHeight(int pixelSize)
    {
        lock (_gate)
        {
            if (!_lineHeights.TryGetValue(pixelSize, out int height))
            {
                _fonts[0].GetMetricsForSize(pixelSize, out _, out _, out height);
                _lineHeights[pixelSize] = height;
            }
            return height;
        }
    }

    public int GlyphHeight(int codepoint, int pixelSize)
    {
        lock (_gate)
        {
            var g = Lookup(codepoint, pixelSize);
            return g.missing ? 0 : g.inkHeight;
        }
    }

    private Glyph Lookup(int codepoint, int size)
    {
        long key = ((long)size << 32) | (uint)codepoint;
        if (_glyphs.TryGetValue(key, out var glyph)) return glyph;
        for (int f = 0; f < _fonts.Length && !glyph.found; f++)
        {
            if (_fonts[f].GetGlyphId(codepoint) is not { } id) continue;
            _fonts[f].GetGlyphMetrics(id, size, out int advance, out _, out int y0, out _, out int y1);
            glyph = new Glyph(f, id, advance, y1 - y0, found: true, missing: false);
        }
        if (!glyph.found)
            glyph = codepoint == ' ' ? new Glyph(0, 0, 0, 0, found: true, missing: true) : Lookup(' ', size) with { missing = true };
        _glyphs[key] = glyph;
        return glyph;
    }

    private int Kern(int font, int left, int right, int size)
    {
        var key = (font, left, right, size);
        if (!_kerns.TryGetValue(key, out int kern))
        {
            kern = _fonts[font].GetGlyphKernAdvance(left, right, size);
            _kerns[key] = kern;
        }
        return kern;
    }

    private readonly record struct Glyph(int font, int id, int advance, int inkHeight, bool found, bool missing);
}
