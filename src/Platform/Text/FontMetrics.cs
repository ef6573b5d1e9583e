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
    }

    /// <summary>The fonts of a content folder (<see cref="FontFinder.FindAll"/>); null when it has none.</summary>
    public static FontMetrics? Load(string contentRoot)
    {
        var files = FontFinder.FindAll(contentRoot);
        return files.Count == 0 ? null : new FontMetrics(files.Select(File.ReadAllBytes));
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
