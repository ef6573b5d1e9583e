using System.Buffers;

namespace TreatTrucks.Desktop;

/// <summary>
/// Buffers for rasterised pixels on their way to the GPU. Small ones are pooled (pictures get
/// rasterised again at new sizes all the time); big ones (backgrounds) are made fresh and dropped
/// after uploading, so the pool does not keep megabytes alive for a picture made once a scene.
/// </summary>
public static class PixelBuffers
{
    private const int PooledLimit = 1024 * 1024;

    /// <summary>Bytes of a premultiplied RGBA bitmap of that size with its 1 px margin on every side.</summary>
    public static int BitmapBytes(int width, int height) => (width + 2) * (height + 2) * 4;

    public static byte[] Rent(int bytes) =>
        bytes <= PooledLimit ? ArrayPool<byte>.Shared.Rent(bytes) : GC.AllocateUninitializedArray<byte>(bytes);

    public static void Return(byte[] buffer)
    {
        if (buffer.Length <= PooledLimit) ArrayPool<byte>.Shared.Return(buffer);
    }
}
