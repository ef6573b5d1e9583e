namespace TreatTrucks.Platform;

/// <summary>How a key is written on a station's badge and in the key list of the settings.</summary>
public static class KeyNames
{
    /// <summary>Keys a station may sit on: the letters, the numbers and the punctuation beside them.</summary>
    public static bool IsStationKey(Key key) => key is >= Key.D0 and <= Key.Slash or >= Key.A and <= Key.Z;

    private static readonly Dictionary<Key, string> s_names = [];

    /// <summary>The key's name, made once (a badge asks every frame).</summary>
    public static string Name(Key key)
    {
        if (!s_names.TryGetValue(key, out var name)) s_names[key] = name = MakeName(key);
        return name;
    }

    private static string MakeName(Key key) => key switch
    {
        >= Key.D0 and <= Key.D9 => ((char)('0' + (key - Key.D0))).ToString(),
        >= Key.A and <= Key.Z => ((char)('A' + (key - Key.A))).ToString(),
        Key.Minus => "-",
        Key.Equals => "=",
        Key.LeftBracket => "[",
        Key.RightBracket => "]",
        Key.Semicolon => ";",
        Key.Quote => "'",
        Key.Comma => ",",
        Key.Period => ".",
        Key.Slash => "/",
        Key.Space => "Space",
        Key.Enter => "Enter",
        Key.Escape => "Esc",
        Key.Tab => "Tab",
        _ => key.ToString(),
    };
}
