using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Rendering;

[Collection(PureCollection.Bitmaps)]
public class OpaqueAreaTests
{
    /// <summary>A bitmap drawn from rows of text: '#' opaque, '+' nearly opaque, anything else clear.</summary>
    private static byte[] Bitmap(string[] rows)
    {
        int w = rows[0].Length;
        var pixels = new byte[w * rows.Length * 4];
        for (int y = 0; y < rows.Length; y++)
            for (int x = 0; x < w; x++)
                pixels[(y * w + x) * 4 + 3] = rows[y][x] switch { '#' => 255, '+' => 254, _ => 0 };
        return pixels;
    }

    private static string[] Grid(int w, int h, Func<int, int, char> at) =>
        Enumerable.Range(0, h).Select(y => new string(Enumerable.Range(0, w).Select(x => at(x, y)).ToArray())).ToArray();

    public static TheoryData<string, string[], (int, int, int, int)> Cases => new()
    {
        // A solid card inside a clear margin: the card itself.
        { "card", Grid(60, 60, (x, y) => x is >= 3 and < 57 && y is >= 5 and < 50 ? '#' : '.'), (3, 5, 54, 45) },
        // A soft edge is not opaque: only the full-alpha inside counts.
        { "soft edge", Grid(60, 60, (x, y) => x is 0 or 59 || y is 0 or 59 ? '+' : '#'), (1, 1, 58, 58) },
        // A hole off the middle column: the larger side of it.
        { "hole", Grid(60, 60, (x, y) => x < 10 && y is >= 20 and < 30 ? '.' : '#'), (10, 0, 50, 60) },
        // A ring: its clear middle splits the middle column; the taller of the two full-width bands.
        { "ring", Grid(60, 60, (x, y) => x is > 10 and < 50 && y is > 10 and < 50 ? '.' : '#'), (0, 0, 60, 11) },
        // Clear down the middle column: nothing, however opaque the rest.
        { "split", Grid(60, 60, (x, _) => x == 30 ? '.' : '#'), (0, 0, 0, 0) },
        // A plus sign: the taller bar wins over the wide one.
        { "plus", Grid(60, 60, (x, y) => (x is >= 25 and < 35) || (y is >= 28 and < 32) ? '#' : '.'), (25, 0, 10, 60) },
        // Too small to be worth scanning.
        { "small", Grid(20, 20, (_, _) => '#'), (0, 0, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Finds_the_largest_opaque_rectangle_through_the_middle(string name, string[] rows, (int, int, int, int) expected)
    {
        var pixels = Bitmap(rows);
        Assert.True(expected == OpaqueArea.Of(pixels, rows[0].Length, rows.Length), name);
        // Read a few rows at a time, as from the picture cache: the same answer.
        if (!OpaqueArea.Worth(rows[0].Length, rows.Length)) return;
        var area = new OpaqueArea(rows[0].Length, rows.Length);
        int stride = rows[0].Length * 4;
        for (int y = 0; y < rows.Length; y += 7) area.Add(pixels.AsSpan(y * stride, Math.Min(7, rows.Length - y) * stride), Math.Min(7, rows.Length - y));
        Assert.Equal(expected, area.Result());
    }

    [Fact]
    public void Every_pixel_of_the_answer_is_opaque()
    {
        var random = new Random(7);
        for (int n = 0; n < 40; n++)
        {
            int w = random.Next(48, 90), h = random.Next(48, 90);
            // Mostly opaque with clear specks: a picture's inside with its details.
            var rows = Grid(w, h, (_, _) => random.NextDouble() < 0.002 ? '.' : '#');
            var pixels = Bitmap(rows);
            var (x, y, rw, rh) = OpaqueArea.Of(pixels, w, h);
            for (int j = y; j < y + rh; j++)
                for (int i = x; i < x + rw; i++)
                    Assert.Equal(255, pixels[(j * w + i) * 4 + 3]);
            if (rw > 0) Assert.InRange(w / 2, x, x + rw - 1);
        }
    }
}
