namespace TreatTrucks.Desktop;

/// <summary>Draws pictures from their SVG files. The window knows it only through this, so that its code and libraries load only when a picture has to be made.</summary>
public interface IArtRasteriser
{
    /// <summary>Gets the rasteriser's slow first use done (its code compiled, its native library set up) before the pictures are known.</summary>
    void WarmUp();

    /// <summary>
    /// The drawing of <paramref name="art"/> stretched to <paramref name="width"/> x <paramref name="height"/>
    /// pixels, premultiplied RGBA inside a 1 px transparent margin, in a buffer from <see cref="PixelBuffers"/>;
    /// null when the file cannot be drawn (its <see cref="SvgArt.failure"/> then says why). Safe from
    /// several threads at once, also for two sizes of one picture.
    /// </summary>
    byte[]? Rasterise(SvgArt art, int width, int height);

    /// <summary>Lets go of what the rasteriser keeps to draw faster next time (caches of paths and masks), once many pictures were let go.</summary>
    void ReleaseScratch() { }
}
