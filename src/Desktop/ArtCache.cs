using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Rasterised pictures kept on disk between runs, in the art folder of the user's cache, so that a
/// start whose pictures were all made before only reads them back on their way to the GPU and
/// never parses an SVG. There is one file per picture and size, named after a hash of the SVG
/// file's bytes, of this file format and of the rasteriser's version: an edited drawing (or a new
/// rasteriser) simply gets its pictures made again. A file holds a short header (format, size, a
/// checksum of the pixels) and the premultiplied RGBA rows with their 1 px margin, exactly as they
/// are uploaded. Files are written under a temporary name and renamed into place, so a reader sees
/// a whole file or none; one that is short, of another format or fails its checksum is passed
/// over, and the picture is made and written again. A package may ship the pictures of a first
/// start's opening frame, made the same way, in a read-only folder beside the content: a picture
/// the user's cache lacks is looked for there, so even a player's very first start need not
/// rasterise; nothing there is ever written, touched or removed. Safe from several threads.
/// </summary>
public sealed class ArtCache
{
    /// <summary>Raised whenever the layout of a file or the meaning of its pixels changes; files of other versions are never read.</summary>
    public const int FormatVersion = 1;

    /// <summary>Bytes of pictures kept before the longest unused ones are let go (see <see cref="Tidy"/>).</summary>
    public const long Budget = 256L * 1024 * 1024;

    private const uint Magic = 0x58505454; // "TTPX"
    /// <summary>Bytes before the pixels: magic, format, width, height, checksum.</summary>
    internal const int HeaderSize = 24;
    private const string Extension = ".px";

    private static int s_temporaries;

    private readonly ulong _stamp;
    private readonly ConcurrentDictionary<string, string?> _keys = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> _used = new();
    private readonly ConcurrentQueue<string> _notes = new();
    private volatile bool _folderMade;
    private int _writeFailed;

    /// <summary>The folder in a package's content that holds the pictures shipped with it.</summary>
    public const string ShippedFolder = "pictures";

    /// <param name="folder">where the files live (made on the first write)</param>
    /// <param name="rasteriser">names the rasteriser and its version: pictures made by another are not reused</param>
    /// <param name="shipped">a read-only folder of pictures made ahead (see <see cref="ShippedFolder"/>), or null</param>
    public ArtCache(string folder, string rasteriser, string? shipped = null)
    {
        this.folder = folder;
        _stamp = Fnv.Hash(System.Text.Encoding.UTF8.GetBytes($"treat-trucks art {FormatVersion} {rasteriser}"));
        _shipped = shipped != null && Directory.Exists(shipped) ? shipped : null;
    }

    private readonly string? _shipped;

    /// <summary>Whether pictures made ahead came with the game.</summary>
    public bool ships => _shipped != null;

    /// <summary>
    /// The cache in the user's cache folder, for pictures made by the Skia rasteriser this build
    /// ships with; null (nothing kept between runs) when the user has no home folder.
    /// </summary>
    /// <param name="contentRoot">the game's content, whose <see cref="ShippedFolder"/> may hold pictures made ahead</param>
    public static ArtCache? ForUser(string? contentRoot = null) => UserFolders.Cache() is { } folder
        ? new(Path.Combine(folder, "art"), ShippedRasteriser(), contentRoot == null ? null : Path.Combine(contentRoot, ShippedFolder))
        : null;

    public string folder { get; }

    /// <summary>Whether any picture may be kept yet, or the game started once before (false on the very first start).</summary>
    public bool started => Directory.Exists(folder);

    /// <summary>
    /// Makes the cache's folder, so that the next start is a returning player's even when every
    /// picture so far came with the game. A folder that cannot be made is said when a picture is
    /// first kept in it.
    /// </summary>
    public void MarkStarted()
    {
        try
        {
            Directory.CreateDirectory(folder);
            _folderMade = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said by Write, if a picture is ever made.
        }
    }

    /// <summary>
    /// Opens the kept picture of <paramref name="art"/> at <paramref name="width"/> x <paramref name="height"/>
    /// for reading, its header and length checked; null when there is none or it is of no use.
    /// </summary>
    public KeptPicture? Open(SvgArt art, int width, int height)
    {
        var path = PathOf(art, width, height);
        if (path == null) return null;
        bool shipped = false;
        if (!File.Exists(path))
        {
            if (_shipped == null) return null;
            path = Path.Combine(_shipped, Path.GetFileName(path));
            if (!File.Exists(path)) return null;
            shipped = true;
        }
        SafeFileHandle? file = null;
        try
        {
            file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            Span<byte> header = stackalloc byte[HeaderSize];
            if (RandomAccess.GetLength(file) != HeaderSize + PixelBuffers.BitmapBytes(width, height)
                || RandomAccess.Read(file, header, 0) != HeaderSize || !Fits(header, width, height, out ulong checksum))
                return null;
            var kept = new KeptPicture(this, path, file, width, height, checksum, shipped);
            file = null;
            return kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            file?.Dispose();
        }
    }

    /// <summary>Keeps a picture just made (margin included) for the next start. A cache that cannot be written is said once and then only skipped.</summary>
    public void Write(SvgArt art, int width, int height, byte[] pixels)
    {
        var path = PathOf(art, width, height);
        if (path == null) return;
        int bytes = PixelBuffers.BitmapBytes(width, height);
        string? temporary = null;
        try
        {
            if (!_folderMade)
            {
                Directory.CreateDirectory(folder);
                _folderMade = true;
            }
            temporary = $"{path}.{Environment.ProcessId}.{Interlocked.Increment(ref s_temporaries)}.tmp";
            Span<byte> header = stackalloc byte[HeaderSize];
            BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header[4..], FormatVersion);
            BinaryPrimitives.WriteInt32LittleEndian(header[8..], width);
            BinaryPrimitives.WriteInt32LittleEndian(header[12..], height);
            var sum = new Checksum();
            sum.Add(pixels.AsSpan(0, bytes));
            BinaryPrimitives.WriteUInt64LittleEndian(header[16..], sum.value);
            using (var file = File.OpenHandle(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.None, HeaderSize + bytes))
            {
                RandomAccess.Write(file, header, 0);
                RandomAccess.Write(file, pixels.AsSpan(0, bytes), HeaderSize);
            }
            // No flush to disk: after a crash the file is whole, missing or cut short, and a short one is made again.
            File.Move(temporary, path, overwrite: true);
            temporary = null;
            _used.Enqueue(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (Interlocked.Exchange(ref _writeFailed, 1) == 0)
                _notes.Enqueue($"pictures are not kept for the next start ({e.Message})");
        }
        finally
        {
            if (temporary != null) TryDelete(temporary);
        }
    }

    /// <summary>Something to tell the log, from whichever thread read or wrote; the game thread passes these on.</summary>
    public bool TryTakeNote(out string note) => _notes.TryDequeue(out note!);

    /// <summary>Tidies the folder (<see cref="Tidy"/>) on a worker after <paramref name="delay"/>, well clear of the start.</summary>
    public void TidyAfter(TimeSpan delay) => _ = Task.Delay(delay).ContinueWith(_ => Tidy(), TaskScheduler.Default);

    /// <summary>
    /// Keeps the folder under <paramref name="budget"/> bytes: the pictures this run used count as
    /// used now, and the longest unused go first, down to three quarters of the budget. Leftovers of
    /// writes that were cut short go too. Slow (it lists the folder): run it on a worker, well after the start.
    /// </summary>
    public void Tidy(long budget = Budget)
    {
        try
        {
            var now = DateTime.UtcNow;
            while (_used.TryDequeue(out var used))
            {
                if (File.Exists(used)) File.SetLastWriteTimeUtc(used, now);
            }
            if (!Directory.Exists(folder)) return;
            var kept = new List<FileInfo>();
            long total = 0;
            foreach (var f in new DirectoryInfo(folder).EnumerateFiles())
            {
                if (f.Name.EndsWith(".tmp", StringComparison.Ordinal))
                {
                    if (now - f.LastWriteTimeUtc > TimeSpan.FromHours(1)) TryDelete(f.FullName);
                    continue;
                }
                kept.Add(f);
                total += f.Length;
            }
            if (total <= budget) return;
            kept.Sort((a, b) => a.LastWriteTimeUtc.CompareTo(b.LastWriteTimeUtc));
            foreach (var f in kept)
            {
                if (total <= budget / 4 * 3) break;
                TryDelete(f.FullName);
                total -= f.Length;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Tidying is a courtesy; the next run tries again.
        }
    }

    /// <summary>The file of one picture at one size; null when the SVG file cannot be read (it cannot be drawn either).</summary>
    private string? PathOf(SvgArt art, int width, int height)
    {
        var key = _keys.GetOrAdd(art.path, KeyOf);
        return key == null
            ? null
            : Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{key}-{width}x{height}{Extension}"));
    }

    private string? KeyOf(string svgPath)
    {
        try
        {
            return Fnv.Hash(File.ReadAllBytes(svgPath), _stamp).ToString("x16", CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool Fits(ReadOnlySpan<byte> header, int width, int height, out ulong checksum)
    {
        checksum = BinaryPrimitives.ReadUInt64LittleEndian(header[16..]);
        return BinaryPrimitives.ReadUInt32LittleEndian(header) == Magic
            && BinaryPrimitives.ReadInt32LittleEndian(header[4..]) == FormatVersion
            && BinaryPrimitives.ReadInt32LittleEndian(header[8..]) == width
            && BinaryPrimitives.ReadInt32LittleEndian(header[12..]) == height;
    }

    /// <summary>The versions of the Skia libraries this build was made against, read from its references without loading them.</summary>
    private static string ShippedRasteriser()
    {
        var parts = new List<string>();
        foreach (var reference in typeof(ArtCache).Assembly.GetReferencedAssemblies())
        {
            if (reference.Name is "SkiaSharp" or "Svg.Skia") parts.Add($"{reference.Name} {reference.Version}");
        }
        parts.Sort(StringComparer.Ordinal);
        return string.Join(", ", parts);
    }

    /// <summary>A picture that was read back whole and intact counts as used (see <see cref="Tidy"/>).</summary>
    internal void Used(string path) => _used.Enqueue(path);

    /// <summary>A kept picture found damaged: it goes, so that it is not read again before it is made anew.</summary>
    internal void Discard(string path) => TryDelete(path);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another run may have it open or have taken it already.
        }
    }

    /// <summary>
    /// A Fletcher-style sum of the pixels' 32-bit words: quick, the same whichever pieces they are
    /// added in (of whole words), and any torn or flipped stretch changes it.
    /// </summary>
    internal struct Checksum
    {
        private ulong _a;
        private ulong _b;

        public readonly ulong value => _a ^ (_b << 32 | _b >> 32);

        public void Add(ReadOnlySpan<byte> bytes)
        {
            var words = MemoryMarshal.Cast<byte, uint>(bytes);
            ulong a = _a, b = _b;
            for (int i = 0; i < words.Length; i++)
            {
                a += (ulong)words[i] + 1;
                b += a;
            }
            _a = a;
            _b = b;
        }
    }

    /// <summary>FNV-1a, 64 bits: names a drawing by its bytes.</summary>
    private static class Fnv
    {
        private const ulong Prime = 0x100000001b3;

        public static ulong Hash(ReadOnlySpan<byte> bytes, ulong seed = 0xcbf29ce484222325)
        {
            ulong h = seed;
            foreach (byte b in bytes) h = (h ^ b) * Prime;
            return h;
        }
    }
}
