/*
 * Finds the cmap table through the font's table directory and gathers the code points its
 * subtables map into one set. Read follows each subtable's offset and lets Format4 or Format12 add
 * to that shared set; subtables of another format are passed over. Numbers are read big-endian, as
 * TrueType stores them, and a file with no cmap throws.
 */
using System.Buffers.Binary;

namespace TreatTrucks.Tests.Language;

/// <summary>The characters a TrueType file maps to glyphs, read from its cmap table (formats 4 and 12).</summary>
internal static class FontCmap
{
    public static HashSet<int> Read(string path)
    {
        var f = File.ReadAllBytes(path);
        int tables = BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(4));
        int cmap = -1;
        for (int t = 0; t < tables; t++)
        {
            // The directory starts after a 12-byte header and has 16 bytes per table, with the tag
            // first and the file offset at byte 8.
            int rec = 12 + t * 16;
            if (f[rec] == 'c' && f[rec + 1] == 'm' && f[rec + 2] == 'a' && f[rec + 3] == 'p')
                cmap = (int)BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(rec + 8));
        }
        if (cmap < 0) throw new InvalidDataException($"{path} has no cmap");
        var chars = new HashSet<int>();
        int subtables = U16(f, cmap + 2);
        for (int s = 0; s < subtables; s++)
        {
            int at = cmap + (int)U32(f, cmap + 4 + s * 8 + 4);
            switch (U16(f, at))
            {
                case 4: Format4(f, at, chars); break;
                case 12: Format12(f, at, chars); break;
            }
        }
        return chars;
    }

    private static void Format4(byte[] f, int at, HashSet<int> chars)
    {
        int segments = U16(f, at + 6) / 2;
        // Four parallel arrays of 16-bit values, with two padding bytes after the first: 3
        // segments put ends at +14, starts at +22, deltas at +28 and offsets at +34.
        int ends = at + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, offsets = deltas + segments * 2;
        for (int i = 0; i < segments; i++)
        {
            int end = U16(f, ends + i * 2), start = U16(f, starts + i * 2);
            int delta = (short)U16(f, deltas + i * 2), offset = U16(f, offsets + i * 2);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // A non-zero offset counts in bytes from its own slot in the offsets array, hence
                // the i * 2 in the address.
                int glyph = offset == 0 ? (c + delta) & 0xFFFF : U16(f, offsets + i * 2 + offset + (c - start) * 2);
                if (offset != 0 && glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                if (glyph != 0) chars.Add(c);
            }
        }
    }

    private static void Format12(byte[] f, int at, HashSet<int> chars)
    {
        long groups = U32(f, at + 12);
        for (long g = 0; g < groups; g++)
        {
            int rec = at + 16 + (int)g * 12;
            for (long c = U32(f, rec); c <= U32(f, rec + 4); c++) chars.Add((int)c);
        }
    }

    private static int U16(byte[] f, int at) => BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(at));

    private static long U32(byte[] f, int at) => BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(at));
}
