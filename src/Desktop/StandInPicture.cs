namespace TreatTrucks.Desktop;

/// <summary>
/// What a development build draws in place of a picture whose SVG is missing or broken: a loud
/// magenta and cream checkerboard with a dark frame, which no picture of the game looks like.
/// </summary>
public static class StandInPicture
{
    private const int Square = 12;

    /// <summary>Premultiplied RGBA of <paramref name="width"/> x <paramref name="height"/> inside a 1 px transparent margin, as the atlas takes bitmaps.</summary>
    public static byte[] Pixels(int width, int height)
    {
        int w = width + 2, h = height + 2;
        var pixels = new byte[w * h * 4];
        for (int y = 1; y <= height; y++)
        {
            for (int x = 1; x <= width; x++)
            {
                bool frame = x <= 2 || y <= 2 || x > width - 2 || y > height - 2;
                bool magenta = ((x - 1) / Square + (y - 1) / Square) % 2 == 0;
                (byte r, byte g, byte b) = frame ? ((byte)0x5b, (byte)0x3a, (byte)0x29) : magenta ? ((byte)0xff, (byte)0x00, (byte)0xcc) : ((byte)0xff, (byte)0xf4, (byte)0xe0);
                int i = (y * w + x) * 4;
                pixels[i] = r;
                pixels[i + 1] = g;
                pixels[i + 2] = b;
                pixels[i + 3] = 255;
            }
        }
        return pixels;
    }
}
