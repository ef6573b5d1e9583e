using System.Text;
using System.Text.Json;

namespace TreatTrucks.Platform;

/// <summary>
/// The progress file: one JSON object of integers, readable by a person. Saving writes a temporary
/// file in the same folder, flushes it to disk and renames it over the old file, so a crash during
/// a save leaves the previous save whole; temporary files that runs which died left behind are
/// removed when the file is first read. A progress file that is a symbolic link stays one: the
/// save goes to the file it points to, atomically beside that file.
/// <para>
/// A file whose content cannot be understood (cut short, not JSON, not an object) is renamed
/// aside, under a name of its own with the time ("progress.json.corrupt-20261224T011500Z"), and
/// the store starts empty, saying so once in the log; a single value that is not an integer reads
/// as absent, and a copy of the file is kept aside the same way (the file itself stays in use).
/// Nothing kept aside is ever overwritten. A file that is there but cannot be read at all (no
/// permission, a failing disk) is left alone: the store starts empty and never saves over it,
/// saying once that the progress will not be saved. So is a progress file that is not a plain file
/// (a named pipe, a device, a socket) or larger than <see cref="MaxBytes"/>: it is never opened
/// or never read to its end.
/// </para>
/// <para>
/// A save keeps the file's permissions as the player set them. A file that holds a key twice (a
/// hand edit) is copied aside as a value that is not an integer is, since the save keeps only the
/// later value. Every instance on its own file has all of this; only the game's progress file is
/// also guarded by <see cref="SingleCopyLock"/>.
/// </para>
/// </summary>
public sealed class FileIntStore : IIntStore
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private bool _loaded;
    private bool _tidied;
    private bool _copyKept;

    private readonly Func<string, byte[]> _read;

    /// <summary>Far above any real save (a full progress file is a few kilobytes).</summary>
    public const long MaxBytes = 1 << 20;

    public FileIntStore(string path) : this(path, ReadAtMost) { }

    /// <param name="read">reads the file's bytes (tests stand in a disk that fails)</param>
    internal FileIntStore(string path, Func<string, byte[]> read)
    {
        this.path = path;
        _read = read;
    }

    public string path { get; }

    /// <summary>Where the corrupt file was put aside, if it was.</summary>
    public string? setAside { get; private set; }

    /// <summary>
    /// True when the file is there but could not be read (no permission, an I/O error): saving
    /// would destroy progress the game could not see, so <see cref="Save"/> leaves it alone.
    /// </summary>
    public bool savesRefused => refusal != StoreProblem.None;

    /// <summary>Why this store does not save (<see cref="StoreProblem.None"/> when it does); reads the file first.</summary>
    public StoreProblem refusal
    {
        get
        {
            EnsureLoaded();
            return _refusal;
        }
    }

    private StoreProblem _refusal;

    /// <summary>The file a save writes: the progress file, or the file its link points to.</summary>
    public string savedFile => Target();

    /// <summary>From now on the store reads but never saves (no lock could be taken on its file).</summary>
    public void RefuseSaves(StoreProblem why)
    {
        if (_refusal == StoreProblem.None) _refusal = why;
    }

    /// <summary>The game's save in the user's data folder (see <see cref="UserFolders.Data"/>); null without a home folder.</summary>
    public static string? DefaultPath() => UserFolders.Data() is { } folder ? Path.Combine(folder, "progress.json") : null;

    public int GetInt(string key, int defaultValue)
    {
        EnsureLoaded();
        return _values.TryGetValue(key, out var v) ? v : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        EnsureLoaded();
        _values[key] = value;
    }

    /// <summary>Every key the file holds now.</summary>
    public IReadOnlyCollection<string> Keys()
    {
        EnsureLoaded();
        return _values.Keys;
    }

    public bool HasKey(string key)
    {
        EnsureLoaded();
        return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        EnsureLoaded();
        _values.Remove(key);
    }

    /// <summary>Reads the file again (a tool may have changed it).</summary>
    public void Reload()
    {
        _loaded = false;
        EnsureLoaded();
    }

    /// <summary>Writes the file atomically; does nothing when the file could not be read (see <see cref="savesRefused"/>).</summary>
    public void Save()
    {
        EnsureLoaded();
        if (savesRefused) return;
        var target = Target();
        var dir = Path.GetDirectoryName(target)!;
        Directory.CreateDirectory(dir);
        var tmp = TemporaryName(target, Environment.ProcessId);
        try
        {
            var mode = KeptMode(target);
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                // The player's own permissions on the file (read-only, private) outlast the save.
                if (mode is { } kept && !OperatingSystem.IsWindows()) File.SetUnixFileMode(fs.SafeFileHandle, kept);
                var bytes = Encoding.UTF8.GetBytes(Serialise());
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, target, overwrite: true);
        }
        catch
        {
            try { File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>Where the last new game kept the old progress.</summary>
    public string? keptForNewGame { get; private set; }

    /// <summary>
    /// A new game: a copy of the saved file is kept beside it as "progress.json.old-" and the time,
    /// the way a corrupt file is kept aside, and the store empties (the next save writes the new
    /// game over the file, which stays a link if it was one). When the copy cannot be made (the
    /// file cannot be read, the folder cannot be written) nothing changes and the answer is false;
    /// so too in a run that does not save (<see cref="refusal"/>), whose file is left as it is.
    /// </summary>
    public bool StartAfresh()
    {
        if (refusal != StoreProblem.None) return false;
        var target = Target();
        if (File.Exists(target))
        {
            try
            {
                keptForNewGame = PutAside(target, CopyNew, "old");
                Debug.Log($"a new game: the old progress was kept as {keptForNewGame}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.Log($"a new game was not started: the old progress could not be kept aside ({e.Message})");
                return false;
            }
        }
        _values.Clear();
        return true;
    }

    /// <summary>Copies the file's bytes to a file that must not exist yet, flushed to disk.</summary>
    private void CopyNew(string from, string to)
    {
        var bytes = _read(from);
        using var fs = new FileStream(to, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    /// <summary>The permissions of the file a save replaces, where the system has them.</summary>
    private static UnixFileMode? KeptMode(string target)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(target)) return null;
        try
        {
            return File.GetUnixFileMode(target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Reads the whole file, refusing one past <see cref="MaxBytes"/> without reading on.</summary>
    private static byte[] ReadAtMost(string file)
    {
        using var fs = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var buffer = new byte[64 * 1024];
        using var kept = new MemoryStream();
        int n;
        while ((n = fs.Read(buffer)) > 0)
        {
            kept.Write(buffer, 0, n);
            if (kept.Length > MaxBytes) throw new FileTooLargeException();
        }
        return kept.ToArray();
    }

    private string Serialise()
    {
        var sb = new StringBuilder("{\n");
        int i = 0;
        foreach (var (k, v) in _values)
        {
            sb.Append("  ");
            AppendQuoted(sb, k);
            sb.Append(": ").Append(v);
            sb.Append(++i < _values.Count ? ",\n" : "\n");
        }
        return sb.Append("}\n").ToString();
    }

    /// <summary>A JSON string: quotes, backslashes and control characters escaped.</summary>
    private static void AppendQuoted(StringBuilder sb, string text)
    {
        sb.Append('"');
        foreach (char c in text)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case < ' ': sb.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture)); break;
                default: sb.Append(c); break;
            }
        }
        sb.Append('"');
    }

    /// <summary>The file a save writes: the progress file, or the file it links to.</summary>
    private string Target()
    {
        var full = Path.GetFullPath(path);
        try
        {
            if (File.ResolveLinkTarget(full, returnFinalTarget: true) is { } target) return Path.GetFullPath(target.FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A loop of links, or a folder on the way that may not be looked into: the save then
            // fails on the path itself and says so.
        }
        return full;
    }

    private static string TemporaryName(string target, int processId) =>
        Path.Combine(Path.GetDirectoryName(target)!, $".{Path.GetFileName(target)}.{processId}.tmp");

    /// <summary>Removes the temporary files of earlier runs that died during a save (never one of a running process).</summary>
    private void RemoveStrayTemporaryFiles()
    {
        if (_tidied) return;
        _tidied = true;
        var target = Target();
        var dir = Path.GetDirectoryName(target)!;
        var prefix = $".{Path.GetFileName(target)}.";
        try
        {
            if (!Directory.Exists(dir)) return;
            foreach (var file in Directory.EnumerateFiles(dir, prefix + "*.tmp"))
            {
                var id = Path.GetFileName(file)[prefix.Length..^".tmp".Length];
                if (!int.TryParse(id, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int pid)) continue;
                if (pid == Environment.ProcessId || IsRunning(pid)) continue;
                File.Delete(file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for a later start; they never stand in for the progress file.
        }
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var p = System.Diagnostics.Process.GetProcessById(pid);
            return !p.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        _values.Clear();
        RemoveStrayTemporaryFiles();
        if (!File.Exists(path)) return;
        switch (FileKind.Of(path, out long size))
        {
            case FileKind.Kind.Missing or FileKind.Kind.Folder:
                // Gone since it was seen, or a link to a file not made yet: a new game, saved where the link points.
                // A folder in the file's place is a new game too; each save then fails and says so.
                return;
            case FileKind.Kind.Other:
                Refuse(StoreProblem.NotAFile, "is not a plain file (a pipe, a device or a socket)");
                return;
            case FileKind.Kind.Regular when size > MaxBytes:
                Refuse(StoreProblem.TooLarge, $"is {size} bytes, far more than any save");
                return;
        }
        List<string>? unread = null;
        ReadOnlyMemory<byte> bytes;
        try
        {
            bytes = _read(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (FileTooLargeException)
        {
            Refuse(StoreProblem.TooLarge, $"is more than {MaxBytes} bytes, far more than any save");
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Refuse(StoreProblem.Unreadable, $"could not be read ({e.Message})");
            return;
        }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        try
        {
            // A text editor may have put a byte-order mark in front; it is not part of the JSON.
            if (bytes.Span.StartsWith(Encoding.UTF8.Preamble)) bytes = bytes[Encoding.UTF8.Preamble.Length..];
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                // A key written twice: the later value counts, and the earlier one is kept in the copy.
                if (!seen.Add(p.Name)) (unread ??= []).Add(p.Name + " (twice)");
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var v)) _values[p.Name] = v;
                else (unread ??= []).Add(p.Name);
            }
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            _values.Clear();
            SetAside(e.Message);
            return;
        }
        if (unread != null) KeepCopy(unread);
    }

    /// <summary>
    /// Keeps a copy of the file as it is now beside it, the same way as an unreadable one (nothing
    /// kept earlier is overwritten): for a file whose values the reader had to mend. The copy's
    /// name, or null when there is no file or it could not be copied.
    /// </summary>
    public string? KeepCopyAside()
    {
        // A file the store refused (a pipe, a device, one far too large) is never opened, for a copy neither.
        if (!File.Exists(path) || savesRefused) return null;
        try
        {
            return CopyAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The file is left exactly as it is and never saved over; the run goes on from a new game.</summary>
    private void Refuse(StoreProblem why, string what)
    {
        if (_refusal == StoreProblem.None) _refusal = why;
        Debug.Log($"the saved progress at {path} {what}; it is left as it is, and this run's progress will not be saved");
    }

    /// <summary>The file stays in use; a copy keeps the values the next save will drop.</summary>
    private void KeepCopy(List<string> unread)
    {
        // Once a run: reading the same file again keeps no second copy.
        if (_copyKept) return;
        _copyKept = true;
        var keys = string.Join(", ", unread);
        try
        {
            var aside = CopyAside();
            Debug.Log($"the saved progress holds values the next save drops ({keys}): values that are not whole numbers read as absent, of a key written twice the later counts; the file was copied to {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log($"the saved progress holds values the next save drops ({keys}) and could not be copied aside ({e.Message})");
        }
    }

    /// <summary>Copies the file as it is now to a new name beside it (<see cref="PutAside"/>) and notes that name.</summary>
    private string CopyAside() => setAside = PutAside(path, (from, to) => File.Copy(from, to, overwrite: false));

    private void SetAside(string reason)
    {
        try
        {
            var aside = PutAside(path, (from, to) => File.Move(from, to, overwrite: false));
            setAside = aside;
            Debug.Log($"the saved progress could not be read ({reason}); kept it as {aside} and started from the defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log($"the saved progress could not be read ({reason}) nor set aside ({e.Message}); starting from the defaults");
        }
    }

    /// <summary>
    /// Copies or moves the file to a new name beside it, "progress.json.corrupt-" (or another reason) and the time
    /// (UTC), with "-2", "-3"... when that name is taken: nothing kept earlier is overwritten.
    /// </summary>
    private static string PutAside(string file, Action<string, string> put, string why = "corrupt")
    {
        var stem = $"{file}.{why}-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture)}";
        for (int n = 1; ; n++)
        {
            var aside = n == 1 ? stem : $"{stem}-{n}";
            if (File.Exists(aside)) continue;
            try
            {
                put(file, aside);
                return aside;
            }
            catch (IOException) when (File.Exists(aside) && n < 1000)
            {
                // Taken in the meantime: the next name.
            }
        }
    }
}
