using System.Globalization;
using System.Text;

namespace TreatTrucks.Platform;

/// <summary>
/// The game's log on disk: each line appended to <c>treat-trucks.log</c> with its UTC time. When
/// the file would pass its size limit it is moved aside as <c>treat-trucks.log.1</c> (the older
/// <c>.1</c> becoming <c>.2</c>, and so on, the oldest dropped), so the log and its kept
/// predecessors never take more than a few megabytes. Lines may come from any thread. A folder
/// that cannot be written leaves the game without a log file, never without a game.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "treat-trucks.log";

    /// <summary>One file's size limit.</summary>
    public const long DefaultLimit = 1024 * 1024;

    /// <summary>How many earlier files are kept beside the current one.</summary>
    public const int DefaultKept = 2;

    private readonly object _gate = new();
    private readonly long _limit;
    private readonly int _kept;
    private FileStream? _stream;

    private LogFile(string path, long limit, int kept)
    {
        this.path = path;
        _limit = limit;
        _kept = kept;
    }

    /// <summary>The current file.</summary>
    public string path { get; }

    /// <summary>Opens (or starts) the log in <paramref name="folder"/>, made if missing; null when there is no folder or it cannot be written.</summary>
    public static LogFile? Open(string? folder, long limit = DefaultLimit, int kept = DefaultKept)
    {
        if (string.IsNullOrEmpty(folder)) return null;
        ArgumentOutOfRangeException.ThrowIfLessThan(limit, 256);
        ArgumentOutOfRangeException.ThrowIfNegative(kept);
        var log = new LogFile(Path.Combine(folder, FileName), limit, kept);
        try
        {
            Directory.CreateDirectory(folder);
            lock (log._gate)
            {
                log._stream = OpenForAppend(log.path);
                if (log._stream.Length >= limit) log.Rotate();
            }
            return log;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Dispose();
            return null;
        }
    }

    /// <summary>Appends one line; a line that cannot be written is lost, the game goes on.</summary>
    public void Write(string line)
    {
        var text = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z' ", CultureInfo.InvariantCulture) + line + "\n";
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (_gate)
        {
            if (_stream == null) return;
            try
            {
                if (_stream.Length > 0 && _stream.Length + bytes.Length > _limit) Rotate();
                if (_stream == null) return;
                // A single line longer than a whole file is cut, so that no line breaks the bound.
                int count = (int)Math.Min(bytes.Length, _limit);
                _stream.Write(bytes, 0, count);
                _stream.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk or a vanished folder: the log stops, the game does not.
                _stream?.Dispose();
                _stream = null;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
        }
    }

    /// <summary>Moves the current file down the line of kept ones and starts a new one. Called under the gate.</summary>
    private void Rotate()
    {
        _stream?.Dispose();
        _stream = null;
        if (_kept == 0)
        {
            File.Delete(path);
        }
        else
        {
            File.Delete(Kept(_kept));
            for (int i = _kept - 1; i >= 1; i--)
                if (File.Exists(Kept(i))) File.Move(Kept(i), Kept(i + 1));
            File.Move(path, Kept(1));
        }
        _stream = OpenForAppend(path);
    }

    private string Kept(int n) => path + "." + n.ToString(CultureInfo.InvariantCulture);

    private static FileStream OpenForAppend(string file) =>
        new(file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
}
