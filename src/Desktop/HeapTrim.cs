using System.Runtime.InteropServices;

namespace TreatTrucks.Desktop;

/// <summary>
/// Keeps the native heap from holding on to the memory of pictures let go. Their textures live in
/// the driver's memory, which on a software driver is ordinary heap: the C library would serve
/// later big blocks from its heap once one big block was freed (and then never give that space
/// back), so big blocks are always mapped on their own and unmapped when freed; after many
/// pictures were let go at once the heap's free space is handed back too. Only with the GNU C
/// library; elsewhere nothing happens.
/// </summary>
internal static partial class HeapTrim
{
    /// <summary>Blocks at least this big are mapped on their own (the library's default start, kept fixed).</summary>
    private const int MapFrom = 256 * 1024;
    private const int MmapThreshold = -3;

    private static bool s_missing = !OperatingSystem.IsLinux();

    /// <summary>Fixes the size from which blocks are mapped on their own; called once, before the first textures.</summary>
    public static void Configure() => Call(() => MallOpt(MmapThreshold, MapFrom));

    /// <summary>Hands the heap's free pages back to the system.</summary>
    public static void Now() => Call(() => MallocTrim(0));

    private static void Call(Func<int> native)
    {
        if (s_missing) return;
        try
        {
            _ = native();
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            s_missing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}
