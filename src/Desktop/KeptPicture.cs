using Microsoft.Win32.SafeHandles;

namespace TreatTrucks.Desktop;

/// <summary>
/// A picture kept in the <see cref="ArtCache"/>, open for reading: its rows (1 px margin included)
/// come out a band at a time, so that even a big picture goes to the GPU through one small buffer.
/// Whether the rows were what was written shows only once all are read (<see cref="intact"/>).
/// </summary>
public sealed class KeptPicture : IDisposable
{
    private readonly ArtCache _cache;
    private readonly string _path;
    private readonly SafeFileHandle _file;
    private readonly ulong _checksum;
    private ArtCache.Checksum _sum;
    private int _rowsRead;
    private bool _short;
    private readonly bool _shipped;

    /// <param name="shipped">read from the pictures shipped with the game, which are never touched</param>
    internal KeptPicture(ArtCache cache, string path, SafeFileHandle file, int width, int height, ulong checksum, bool shipped)
    {
        _shipped = shipped;
        _cache = cache;
        _path = path;
        _file = file;
        _checksum = checksum;
        this.width = width;
        this.height = height;
    }

    /// <summary>The picture's size, margin excluded.</summary>
    public int width { get; }

    public int height { get; }

    /// <summary>Rows and bytes per row of the stored bitmap, margin included.</summary>
    public int rows => height + 2;

    public int rowBytes => (width + 2) * 4;

    /// <summary>Every row has been read and they add up to the checksum written with them.</summary>
    public bool intact => !_short && _rowsRead == rows && _sum.value == _checksum;

    /// <summary>
    /// Reads the next rows, as many whole ones as <paramref name="into"/> holds (and at least one:
    /// it must hold a row); the number read, 0 once all are read or the file ends early.
    /// </summary>
    public int ReadRows(byte[] into)
    {
        int count = Math.Min(rows - _rowsRead, into.Length / rowBytes);
        if (count <= 0 || _short) return 0;
        var span = into.AsSpan(0, count * rowBytes);
        long at = ArtCache.HeaderSize + (long)_rowsRead * rowBytes;
        for (int done = 0; done < span.Length;)
        {
            int n;
            try
            {
                n = RandomAccess.Read(_file, span[done..], at + done);
            }
            catch (IOException)
            {
                n = 0;
            }
            if (n <= 0)
            {
                _short = true;
                return 0;
            }
            done += n;
        }
        _sum.Add(span);
        _rowsRead += count;
        return count;
    }

    public void Dispose()
    {
        _file.Dispose();
        if (_shipped) return;
        if (intact) _cache.Used(_path);
        // Read to the end (or cut short) and not what was written: the picture is made and written again.
        else if (_short || _rowsRead == rows) _cache.Discard(_path);
    }
}
