using System.Buffers.Binary;

namespace TreatTrucks.Platform;

/// <summary>
/// Looks a TrueType or OpenType font over before the text library gets it: that library trusts the
/// file's tables and reads wherever their offsets point, so a file cut short or damaged would crash
/// the process instead of failing. The table directory must fit the file, the tables the text
/// library needs must be there, and each table's checksum must match its bytes.
/// </summary>
public static class FontCheck
{
    private static readonly string[] s_needed = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>What is wrong with the font's bytes, in a few words; null when it can be used.</summary>
    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length == 0) return "it is empty";
        if (font.Length < 12) return "it is cut short";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(font);
        // 1.0 and "true" hold TrueType outlines, "OTTO" compact ones.
        if (version is not (0x00010000 or 0x74727565 or 0x4F54544F)) return "it is not a TrueType or OpenType font";
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (tables == 0 || 12 + 16 * tables > font.Length) return "it is cut short";
        var found = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < tables; i++)
        {
            var entry = font.Slice(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            uint sum = BinaryPrimitives.ReadUInt32BigEndian(entry[4..]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset + length > font.Length) return "it is cut short";
            if (Checksum(font.Slice((int)offset, (int)length), tag == "head") != sum) return $"its \"{tag.Trim()}\" table is damaged";
            found.Add(tag);
        }
        foreach (var tag in s_needed)
            if (!found.Contains(tag)) return $"it has no \"{tag}\" table";
        if (!(found.Contains("glyf") && found.Contains("loca")) && !found.Contains("CFF ")) return "it has no glyph outlines";
        return null;
    }

    /// <summary>The table's sum of big-endian 32-bit words (the last one padded with zeros); the head table's own adjustment counts as zero.</summary>
    private static uint Checksum(ReadOnlySpan<byte> table, bool head)
    {
        uint sum = 0;
        for (int i = 0; i < table.Length; i += 4)
        {
            uint word = 0;
            for (int b = 0; b < 4; b++) word = (word << 8) | (i + b < table.Length ? table[i + b] : 0u);
            // Bytes 8 to 11 of the head table adjust the whole file's sum; they are left out of the table's own.
            if (head && i == 8) word = 0;
            sum = unchecked(sum + word);
        }
        return sum;
    }
}
