namespace TreatTrucks.Platform;

/// <summary>The running program: quitting, outgoing links, the focus notice and the quit notice.</summary>
public static class Application
{
    public static ILinkOpener? linkOpener { get; set; }

    /// <summary>Set by <see cref="Quit"/>; the window closes at the end of the frame.</summary>
    public static bool quitRequested { get; private set; }

    /// <summary>Every link the game opened, newest last (tests read it).</summary>
    public static List<string> openedLinks { get; } = [];

    public static void Quit() => quitRequested = true;

    /// <summary>Whether the window has the player's attention (the keyboard focus); true until the window says otherwise.</summary>
    public static bool hasFocus { get; private set; } = true;

    /// <summary>Raised on the game thread, between frames, when the window gains (true) or loses (false) the focus.</summary>
    public static event Action<bool>? focusChanged;

    /// <summary>The window's focus notice: raises <see cref="focusChanged"/> when the focus really changed.</summary>
    public static void NotifyFocus(bool focused)
    {
        if (focused == hasFocus) return;
        hasFocus = focused;
        focusChanged?.Invoke(focused);
    }

    /// <summary>Raised on the game thread, between frames, when a gamepad is plugged in (true) or out (false).</summary>
    public static event Action<bool>? gamepadChanged;

    /// <summary>The window's notice that a gamepad came or went.</summary>
    public static void NotifyGamepad(bool connected) => gamepadChanged?.Invoke(connected);

    /// <summary>
    /// Opens a link if it is a well-formed https, http or mailto address; anything else is refused
    /// and logged, so no text can make the desktop run a program.
    /// </summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeMailto))
        {
            Debug.Log($"refused to open link \"{url}\"");
            return false;
        }
        openedLinks.Add(uri.AbsoluteUri);
        try
        {
            linkOpener?.Open(uri);
        }
#pragma warning disable CA1031 // each platform's link opener fails in its own way; a link never stops the game
        catch (Exception e)
#pragma warning restore CA1031
        {
            Debug.Log($"could not open link: {e.Message}");
            return false;
        }
        return true;
    }

    /// <summary>Tells every live component that the application quits (the progress is saved here).</summary>
    public static void NotifyQuit()
    {
        var objects = World.objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.destroyed) continue;
            foreach (var c in o.components) c.OnApplicationQuit();
        }
    }

    internal static void Reset()
    {
        quitRequested = false;
        hasFocus = true;
        focusChanged = null;
        gamepadChanged = null;
        openedLinks.Clear();
    }
}
