using System.Globalization;

namespace TreatTrucks.Dev;

/// <summary>
/// The development launcher's switches, all read here from the environment. The shipped game
/// reads none of them. A value that is set but makes no sense is refused with a plain message.
/// </summary>
public static class DevSwitches
{
    public const string AutoPlayVariable = "TREAT_TRUCKS_AUTOPLAY";
    public const string DevSceneVariable = "TREAT_TRUCKS_DEVSCENE";
    public const string ExitAfterFirstFrameVariable = "TREAT_TRUCKS_EXIT_AFTER_FIRST_FRAME";
    public const string AllocationReportVariable = "TREAT_TRUCKS_ALLOC_REPORT";
    public const string FramesVariable = "TREAT_TRUCKS_BENCH_FRAMES";
    public const string AfterVariable = "TREAT_TRUCKS_BENCH_AFTER";
    public const string SwitchVariable = "TREAT_TRUCKS_BENCH_SWITCH";
    public const string SwitchesVariable = "TREAT_TRUCKS_BENCH_SWITCHES";
    public const string RunSecondsVariable = "TREAT_TRUCKS_RUN_SECONDS";
    public const string StillVariable = "TREAT_TRUCKS_BENCH_STILL";
    public const string CheckDrawingVariable = "TREAT_TRUCKS_CHECK_DRAWING";
    public const string PagesVariable = "TREAT_TRUCKS_BENCH_PAGES";
    public const string TextScaleVariable = "TREAT_TRUCKS_TEXT_SCALE";
    public const string KeyLatencyVariable = "TREAT_TRUCKS_KEY_LATENCY";
    public const string MemoryReportVariable = "TREAT_TRUCKS_MEMORY_REPORT";
    public const string BarePictureVariable = "TREAT_TRUCKS_BARE_PICTURE";

    /// <summary>TREAT_TRUCKS_BARE_PICTURE=1: the bare window draws one picture of its own size before its first present (what drawing anything at all costs).</summary>
    public static bool barePicture => Flag(BarePictureVariable);

    /// <summary>TREAT_TRUCKS_MEMORY_REPORT=1: log where the process's memory is at the first presented frame (peak, mappings, managed heap).</summary>
    public static bool memoryReport => Flag(MemoryReportVariable);

    /// <summary>TREAT_TRUCKS_KEY_LATENCY=1: time every station key from its press to the picture that shows its answer; said when the window closes.</summary>
    public static bool keyLatency => Flag(KeyLatencyVariable);

    /// <summary>TREAT_TRUCKS_AUTOPLAY=1: the window opens on the day and the scripted player works it.</summary>
    public static bool autoPlay => Flag(AutoPlayVariable);

    /// <summary>TREAT_TRUCKS_DEVSCENE=1: the renderer's own test scene instead of the game.</summary>
    public static bool devScene => Flag(DevSceneVariable);

    /// <summary>TREAT_TRUCKS_EXIT_AFTER_FIRST_FRAME=1: quit once the first frame is on screen (the start-up benchmark).</summary>
    public static bool exitAfterFirstFrame => Flag(ExitAfterFirstFrameVariable);

    /// <summary>TREAT_TRUCKS_ALLOC_REPORT=1: log the game thread's allocations per frame in steady state.</summary>
    public static bool allocationReport => Flag(AllocationReportVariable);

    /// <summary>TREAT_TRUCKS_BENCH_FRAMES=N: time N frames at the day's busiest; null when unset.</summary>
    public static int? benchFrames => Count(FramesVariable);

    /// <summary>TREAT_TRUCKS_BENCH_AFTER=S: seconds of the day before the frames are timed (25 unless set).</summary>
    public static double benchAfter => Seconds(AfterVariable) ?? 25;

    /// <summary>TREAT_TRUCKS_BENCH_SWITCH=ShopScene or MainScene: time the end-of-day window's button; null when unset.</summary>
    public static string? benchSwitch => Text(SwitchVariable);

    /// <summary>TREAT_TRUCKS_BENCH_SWITCHES=K: warm switches timed after the cold one (10 unless set).</summary>
    public static int benchSwitches => Count(SwitchesVariable) ?? 10;

    /// <summary>TREAT_TRUCKS_BENCH_PAGES=1: time the help window's opening and page turns against the day's frames.</summary>
    public static bool benchPages => Flag(PagesVariable);

    /// <summary>TREAT_TRUCKS_RUN_SECONDS=S: quit after S seconds of running (the still-screen benchmark); null when unset.</summary>
    public static double? runSeconds => Seconds(RunSecondsVariable);

    /// <summary>TREAT_TRUCKS_BENCH_STILL=1: the bare window goes on drawing at 60 Hz until it is closed (the still-screen benchmark).</summary>
    public static bool benchStill => Flag(StillVariable);

    /// <summary>TREAT_TRUCKS_CHECK_DRAWING=N: every N-th picture shown is compared with the same frame drawn whole; null when unset.</summary>
    public static int? checkDrawing => Count(CheckDrawingVariable);

    /// <summary>TREAT_TRUCKS_TEXT_SCALE=1.25 or 1.5: every text at that size, as the player's larger text sizes; null when unset.</summary>
    public static float? textScale
    {
        get
        {
            if (Text(TextScaleVariable) is not { } value) return null;
            if (value is "1" or "1.25" or "1.5") return float.Parse(value, CultureInfo.InvariantCulture);
            throw new ArgumentException($"{TextScaleVariable} is 1, 1.25 or 1.5, not \"{value}\"");
        }
    }

    private static bool Flag(string name) => Environment.GetEnvironmentVariable(name) == "1";

    private static string? Text(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } v ? v : null;

    /// <summary>A whole number above 0, null when unset or empty.</summary>
    public static int? Count(string name)
    {
        if (Text(name) is not { } value) return null;
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0) return n;
        throw new ArgumentException($"{name} is a whole number above 0, not \"{value}\"");
    }

    /// <summary>Seconds, 0 or more, null when unset or empty.</summary>
    private static double? Seconds(string name)
    {
        if (Text(name) is not { } value) return null;
        if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s >= 0 && double.IsFinite(s)) return s;
        throw new ArgumentException($"{name} is seconds, 0 or more, not \"{value}\"");
    }
}
