/*
 * Writes through LogFile into a temporary folder and reads the files back from disk. The lines
 * carry running numbers, which LinePattern picks out and NumbersIn lists per file, so order, gaps
 * and repeats become comparisons of whole numbers. A test disposes its log before reading, and
 * Dispose removes the folder afterwards.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>The log on disk: lines kept in order with their time, bounded in size, and never in the way of the game.</summary>
public sealed partial class LogFileTests : IDisposable
{
    /// <summary>
    /// Only a name at this point: the folder does not exist until a test or LogFile.Open makes it.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "treat-trucks-log-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\dZ line (\d+) of the day$")]
    private static partial Regex LinePattern();

    /// <summary>
    /// A line that does not match from end to end, such as a torn one or one without its time,
    /// counts as -1 and so fails the comparison instead of dropping out.
    /// </summary>
    private List<int> NumbersIn(string file) =>
        [.. File.ReadAllLines(file).Select(l => LinePattern().Match(l)).Select(m => m.Success ? int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : -1)];

    [Fact]
    public void Lines_are_appended_with_their_time_in_a_folder_made_for_them_and_a_new_run_adds_to_them()
    {
        string folder = Path.Combine(_dir, "state", "treat-trucks");
        using (var log = LogFile.Open(folder)!)
        {
            log.Write("line 1 of the day");
            log.Write("line 2 of the day");
        }
        using (var again = LogFile.Open(folder)!)
            again.Write("line 3 of the day");

        Assert.Equal([1, 2, 3], NumbersIn(Path.Combine(folder, LogFile.FileName)));
    }

    [Fact]
    public void A_long_run_rotates_the_file_keeping_the_newest_lines_in_order_and_the_whole_bounded()
    {
        const long limit = 1024;
        // Some 500 lines of about 40 bytes make nearly 20 kB, while the current file and two kept
        // ones hold 3 kB at most, so the log rotates many times and drops its oldest lines.
        using (var log = LogFile.Open(_dir, limit, kept: 2)!)
            for (int i = 1; i <= 500; i++) log.Write($"line {i} of the day");

        string current = Path.Combine(_dir, LogFile.FileName);
        Assert.Equal([LogFile.FileName, LogFile.FileName + ".1", LogFile.FileName + ".2"],
            Directory.GetFiles(_dir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.All(Directory.GetFiles(_dir), f => Assert.InRange(new FileInfo(f).Length, 1, limit));
        // Oldest kept file first: the lines run on without a gap or a repeat, up to the last one written.
        var lines = NumbersIn(current + ".2").Concat(NumbersIn(current + ".1")).Concat(NumbersIn(current)).ToList();
        Assert.Equal(500, lines[^1]);
        // The first surviving number depends on where the rotations fell, so the list is only held
        // to run on by one from there.
        Assert.Equal(Enumerable.Range(lines[0], lines.Count), lines);
    }

    [Fact]
    public void A_file_already_past_the_limit_is_moved_aside_when_the_log_opens()
    {
        Directory.CreateDirectory(_dir);
        string current = Path.Combine(_dir, LogFile.FileName);
        // The old content is moved whole, so the ".1" file keeps its 4000 bytes although the limit
        // is 1024.
        File.WriteAllText(current, new string('x', 4000));
        using (var log = LogFile.Open(_dir, 1024)!)
            log.Write("line 7 of the day");

        Assert.Equal([7], NumbersIn(current));
        Assert.Equal(4000, new FileInfo(current + ".1").Length);
    }

    [Fact]
    public void Lines_from_many_threads_arrive_whole()
    {
        // With 50 kept files of 4096 bytes there is room for far more than these 400 lines, so the
        // file rotates but no line may be dropped.
        using (var log = LogFile.Open(_dir, 4096, kept: 50)!)
            Parallel.For(0, 400, i => log.Write($"line {i} of the day"));

        var numbers = Directory.GetFiles(_dir).SelectMany(NumbersIn).ToList();
        // Threads finish in no fixed order, hence the sorting; a lost, doubled or mixed-up line
        // still shows.
        Assert.Equal(Enumerable.Range(0, 400), numbers.Order());
    }

    [Fact]
    public void Without_a_writable_folder_there_is_no_log_file_and_no_error()
    {
        Directory.CreateDirectory(_dir);
        string blocker = Path.Combine(_dir, "a-file");
        File.WriteAllText(blocker, "");

        using var none = LogFile.Open(null);
        // The path leads through a plain file, so the folder cannot be made. Open answers null,
        // which a using declaration accepts.
        using var blocked = LogFile.Open(Path.Combine(blocker, "treat-trucks"));
        Assert.Null(none);
        Assert.Null(blocked);
    }
}
