using System.Runtime.InteropServices;

namespace TreatTrucks.Desktop;

/// <summary>
/// Says why the game cannot start: one sentence on standard error, and, where a desktop is there to
/// show it, the same sentence in a small message box, since a player who starts the game from a
/// menu sees no console. The box waits for its OK button.
/// </summary>
public static unsafe class StartupRefusal
{
    private const uint ErrorBox = 0x10;

    /// <returns>the exit code of a game that did not start (1)</returns>
    public static int Say(string why, bool desktop)
    {
        why = OneLine(why);
        Console.Error.WriteLine(why);
        if (desktop) ShowBox(why);
        return 1;
    }

    /// <summary>
    /// The sentence may quote a damaged file (a word the sound recipe reader did not know): its
    /// control characters (a line break, an escape sequence for the terminal) become "?", so the
    /// sentence stays one line and prints as it reads.
    /// </summary>
    internal static string OneLine(string text) =>
        string.Create(text.Length, text, static (span, t) =>
        {
            for (int i = 0; i < t.Length; i++) span[i] = char.IsControl(t[i]) ? '?' : t[i];
        });

    /// <summary>The box does not wrap its text: lines of at most <paramref name="width"/> characters, broken at spaces.</summary>
    internal static string Wrap(string text, int width)
    {
        var lines = new List<string>();
        var line = new System.Text.StringBuilder();
        foreach (var word in text.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (line.Length > 0) line.Append(' ');
            line.Append(word);
        }
        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    private static void ShowBox(string why)
    {
        var show = SdlLibrary.Export("SDL_ShowSimpleMessageBox");
        if (show == IntPtr.Zero) return;
        var title = Marshal.StringToCoTaskMemUTF8("Treat Trucks");
        var text = Marshal.StringToCoTaskMemUTF8(Wrap(why, 80));
        try
        {
            _ = ((delegate* unmanaged[Cdecl]<uint, IntPtr, IntPtr, IntPtr, int>)show)(ErrorBox, title, text, IntPtr.Zero);
        }
        finally
        {
            Marshal.FreeCoTaskMem(title);
            Marshal.FreeCoTaskMem(text);
        }
    }
}
