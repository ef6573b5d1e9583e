using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using TreatTrucks.Platform;

namespace TreatTrucks.Benchmarks;

/// <summary>
/// A save killed at any moment keeps the progress whole. A child process saves a full progress
/// file over and over, every value of a save the same number (the save's count), so a file mixed
/// from two saves or cut short shows; it is killed (SIGKILL) at a random moment while saving, and
/// the file is read back: it must be whole, one save's values throughout, and never go back in
/// time. The next child's store removes the temporary file the killed one left. Exit code 1 when
/// any round finds the progress damaged.
/// </summary>
public static class SaveKill
{
    private const int Keys = 120;

    public static int Run(int rounds)
    {
        var dir = Path.Combine(Path.GetTempPath(), "treat-trucks-savekill-" + Environment.ProcessId);
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, "progress.json");
        var rng = new Random(7);
        int damaged = 0, last = 0, midSave = 0;
        try
        {
            for (int round = 1; round <= rounds; round++)
            {
                using var child = StartChild(file, last);
                // The child says when its first save is done; from then on it is always in a save or between two.
                if (child.StandardOutput.ReadLine() != "saving")
                {
                    Console.WriteLine($"round {round}: the saving process did not start: {child.StandardError.ReadToEnd()}");
                    return 1;
                }
                Thread.Sleep(TimeSpan.FromMilliseconds(rng.NextDouble() * 40));
                child.Kill(entireProcessTree: true);
                child.WaitForExit();
                int? value = ReadWhole(file);
                if (value is not { } v || v < last)
                {
                    damaged++;
                    Console.WriteLine($"round {round}: the progress is damaged ({(value == null ? "not one whole save" : $"went back from {last} to {value}")})");
                    continue;
                }
                last = v;
                // A temporary file left behind: this kill came in the middle of a save.
                if (Directory.GetFiles(dir, ".progress.json.*.tmp").Length > 0) midSave++;
            }
            // A store opened after the last kill removes what that kill left.
            _ = new FileIntStore(file).GetInt("Key0", 0);
            int left = Directory.GetFiles(dir, ".progress.json.*.tmp").Length;
            Console.WriteLine($"save kill: {rounds} saving processes killed at random moments; the progress was whole after {rounds - damaged} " +
                $"(last save {last}); {midSave} kills came in the middle of a save (a temporary file left), temporary files after the next start {left}");
            return damaged == 0 && left == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>The child: saves the whole progress again and again, each save one number higher, until it is killed.</summary>
    public static int Child(string file, int from)
    {
        var store = new FileIntStore(file);
        for (int n = from + 1; ; n++)
        {
            for (int k = 0; k < Keys; k++) store.SetInt("Key" + k.ToString(CultureInfo.InvariantCulture), n);
            store.Save();
            if (n == from + 1)
            {
                Console.Out.WriteLine("saving");
                Console.Out.Flush();
            }
        }
    }

    private static Process StartChild(string file, int from)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Run as "dotnet Game.Benchmarks.dll" or as its own executable: the child is the same program.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!).Equals("dotnet", StringComparison.Ordinal))
            info.ArgumentList.Add(typeof(SaveKill).Assembly.Location);
        info.ArgumentList.Add("savechild");
        info.ArgumentList.Add(file);
        info.ArgumentList.Add(from.ToString(CultureInfo.InvariantCulture));
        return Process.Start(info)!;
    }

    /// <summary>The one number every value of the file holds; null when the file is missing, cut short, or mixed.</summary>
    private static int? ReadWhole(string file)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            var values = doc.RootElement.EnumerateObject().Select(p => p.Value.GetInt32()).ToList();
            return values.Count == Keys && values.All(v => v == values[0]) ? values[0] : null;
        }
        catch (Exception e) when (e is IOException or JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
