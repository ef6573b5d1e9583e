using System.Text;
using System.Text.Json;

namespace TreatTrucks.Platform;

/// <summary>
/// The progress file: one JSON object of integers, readable by a person. Saving writes a temporary
/// file in the same folder, flushes it to disk and renames it over the old file, so a crash during
/// a save leaves the previous save whole. A file that cannot be read (cut short, not JSON, not an
/// object) is renamed aside with a ".corrupt" suffix and the store starts empty, saying so once in
/// the log; a single value that is not an integer reads as absent, and a copy of the file is kept
/// under the same ".corrupt" name (the file itself stays in use), said once too.
/// </summary>
public sealed class FileIntStore : IIntStore
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private bool _loaded;

    public FileIntStore(string path) => this.path = path;

    public string path { get; }

    /// <summary>Where the corrupt file was put aside, if it was.</summary>
    public string? setAside { get; private set; }

    /// <summary>The game's save in the user's data folder ($XDG_DATA_HOME, else ~/.local/share).</summary>
    public static string DefaultPath()
    {
        var data = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrWhiteSpace(data) || !Path.IsPathRooted(data))
            data = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(data, "treat-trucks", "progress.json");
    }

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

    public void Save()
    {
        EnsureLoaded();
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var tmp = Path.Combine(dir, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
        try
        {
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = Encoding.UTF8.GetBytes(Serialise());
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            try { File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            throw;
        }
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

    private void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        _values.Clear();
        if (!File.Exists(path)) return;
        List<string>? unread = null;
        try
        {
            ReadOnlyMemory<byte> bytes = File.ReadAllBytes(path);
            // A text editor may have put a byte-order mark in front; it is not part of the JSON.
            if (bytes.Span.StartsWith(Encoding.UTF8.Preamble)) bytes = bytes[Encoding.UTF8.Preamble.Length..];
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var v)) _values[p.Name] = v;
                else (unread ??= []).Add(p.Name);
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            _values.Clear();
            SetAside(e.Message);
            return;
        }
        if (unread != null) KeepCopy(unread);
    }

    /// <summary>The file stays in use; a copy keeps the values the next save will drop.</summary>
    private void KeepCopy(List<string> unread)
    {
        var aside = path + ".corrupt";
        var keys = string.Join(", ", unread);
        try
        {
            File.Copy(path, aside, overwrite: true);
            setAside = aside;
            Debug.Log($"the saved progress holds values that are not whole numbers ({keys}); they read as absent, and the file was copied to {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log($"the saved progress holds values that are not whole numbers ({keys}); they read as absent ({e.Message})");
        }
    }

    private void SetAside(string reason)
    {
        var aside = path + ".corrupt";
        try
        {
            File.Move(path, aside, overwrite: true);
            setAside = aside;
            Debug.Log($"the saved progress could not be read ({reason}); kept it as {aside} and started from the defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log($"the saved progress could not be read ({reason}) nor set aside ({e.Message}); starting from the defaults");
        }
    }
}
