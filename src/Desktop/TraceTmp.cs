/*
 * Prints labelled marks on standard error, timed from the process's start.
 */
namespace TreatTrucks.Desktop;
public static class TraceTmp
{
    /// <summary>
    /// In UTC like Mark's clock, because DateTime subtraction ignores time zones.
    /// </summary>
    private static readonly DateTime s_start = System.Diagnostics.Process.GetCurrentProcess().StartTime.ToUniversalTime();
    public static void Mark(string what) => Console.Error.WriteLine($"[t] {(DateTime.UtcNow - s_start).TotalMilliseconds,7:F1} ms  T{Environment.CurrentManagedThreadId,-3} {what}");
}
