/*
 * Sets FileIntStore, PlayerPrefs and SingleCopyLock against real files in a temporary folder:
 * pipes, links, odd permissions, hand-edited JSON and blocked paths. Most tests prepare
 * progress.json, load or save through a store, and then read the disk directly to see what was
 * kept. Two kinds of trouble are told apart: a refusal, where the store will not save at all and
 * says so in refusal or notSaving, and a failed save, whose cause PlayerPrefs keeps in
 * lastSaveProblem until a save succeeds.
 */
using System.Diagnostics;
using System.Text.Json;
using TreatTrucks.Platform;
using Debug = TreatTrucks.Platform.Debug;

namespace TreatTrucks.Tests.Platform;

/// <summary>
/// The progress file in hostile hands: files that are no save at all, permissions and hand edits
/// that a save must keep, saves that fail, and the lock that keeps two copies off one saved file.
/// </summary>
public sealed class StoreFaultTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "treat-trucks-faults-" + Guid.NewGuid().ToString("N"));
    private readonly string _file;

    public StoreFaultTests()
    {
        // The engine starts with a store in memory; tests that go through PlayerPrefs put their
        // own file store in its place.
        Engine.Initialize(new EngineOptions { store = new MemoryIntStore(), seed = 1 });
        Directory.CreateDirectory(_dir);
        _file = Path.Combine(_dir, "progress.json");
    }

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// Reads the disk without going through the store. ToDictionary throws on a repeated key, so a
    /// file that still holds one twice fails the test.
    /// </summary>
    private static Dictionary<string, int> ReadJson(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        return doc.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetInt32());
    }

    /// <summary>Makes a progress file that is not a save; a wrong store would wait on the pipe, or read the device or the huge file to its end.</summary>
    private void Make(string kind)
    {
        switch (kind)
        {
            case "pipe":
                // Waits for the command to end, so the pipe exists before a store looks at the
                // path.
                using (var mk = Process.Start("mkfifo", _file)) mk.WaitForExit();
                break;
            case "endless device":
                // Only the link lies in the test's folder; a save that replaced it would show as a
                // changed LinkTarget.
                File.CreateSymbolicLink(_file, "/dev/zero");
                break;
            case "huge file":
                // Valid JSON, but past the bound: only its size is looked at.
                using (var fs = File.Create(_file))
                {
                    fs.Write("{\"DaysPlayed\": 3}"u8);
                    // Stretches the file to 4096 bytes past the bound without writing them out.
                    fs.SetLength(FileIntStore.MaxBytes + 4096);
                }
                break;
        }
    }

    [Theory]
    [InlineData("pipe", StoreProblem.NotAFile)]
    [InlineData("endless device", StoreProblem.NotAFile)]
    [InlineData("huge file", StoreProblem.TooLarge)]
    public async Task A_progress_file_that_is_no_save_is_never_read_to_its_end_nor_saved_over(string kind, StoreProblem expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        Make(kind);
        // Null for the pipe and the huge file, "/dev/zero" for the device.
        var before = new FileInfo(_file).LinkTarget;
        var store = new FileIntStore(_file);

        // A store that opened the pipe would wait for a writer for ever: the test gives up after 10 s.
        Assert.Equal(0, await Task.Run(() => store.GetInt("DaysPlayed", 0)).WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.Equal(expected, store.refusal);
        store.SetInt("DaysPlayed", 9);
        // Must neither throw nor touch the file, and KeepCopyAside must answer null instead of
        // copying something endless.
        store.Save();
        Assert.Null(store.KeepCopyAside());

        Assert.Equal(before, new FileInfo(_file).LinkTarget);
        if (kind == "huge file") Assert.Equal(FileIntStore.MaxBytes + 4096, new FileInfo(_file).Length);
        // Counts pipes and links as well as files, so a leftover temporary file or copy would
        // show.
        Assert.Single(Directory.GetFileSystemEntries(_dir));
        // Reading, saving and copying are all refused, yet the player is told once.
        Assert.Single(Debug.recent);
        Assert.Contains("will not be saved", Debug.recent[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_that_grows_past_the_bound_while_it_is_read_is_refused_too()
    {
        // The reader passed in throws as if the file had outgrown the bound after its size was
        // checked. The file is written only after the store is built, so this also relies on the
        // store reading at the first question and not in its constructor.
        var store = new FileIntStore(_file, _ => throw new FileTooLargeException());
        File.WriteAllText(_file, "{}");

        Assert.False(store.HasKey("DaysPlayed"));
        Assert.Equal(StoreProblem.TooLarge, store.refusal);
    }

    /// <summary>
    /// The first mode has no write permission at all, yet the save must go through: a new file
    /// takes the old one's place and has to carry its mode over.
    /// </summary>
    [Theory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite)]
    public void A_save_keeps_the_permissions_the_player_gave_the_file(UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows()) return;
        File.WriteAllText(_file, "{\"DaysPlayed\": 4}");
        File.SetUnixFileMode(_file, mode);

        var store = new FileIntStore(_file);
        store.SetInt("DaysPlayed", 5);
        store.Save();

        Assert.Equal(mode, File.GetUnixFileMode(_file));
        Assert.Equal(5, ReadJson(_file)["DaysPlayed"]);
    }

    [Fact]
    public void A_key_written_twice_by_hand_counts_once_and_the_file_as_it_was_is_kept_aside()
    {
        // DaysPlayed stands here as 10 and later as 12; the later one counts.
        const string content = "{\"DaysPlayed\": 10, \"MoneyEarnedTotal\": 50, \"DaysPlayed\": 12, \"MyNote\": 7}";
        File.WriteAllText(_file, content);

        var store = new FileIntStore(_file);
        Assert.Equal(12, store.GetInt("DaysPlayed", 0));
        // Nothing was set since loading, but the save still has to write the file with the key
        // once, while the text as it was stays in the file named by setAside.
        store.Save();

        Assert.Equal(content, File.ReadAllText(store.setAside!));
        // A key the game does not know is a hand edit too: it stays in the file.
        Assert.Equal(new Dictionary<string, int> { ["DaysPlayed"] = 12, ["MoneyEarnedTotal"] = 50, ["MyNote"] = 7 }, ReadJson(_file));
        Assert.Single(Debug.recent);
        Assert.Contains("DaysPlayed (twice)", Debug.recent[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_save_says_why_until_a_save_succeeds_and_the_old_file_stays_whole()
    {
        var store = new FileIntStore(_file);
        store.SetInt("DaysPlayed", 1);
        store.Save();
        PlayerPrefs.store = store;
        // A folder where the save's temporary file goes: the write fails before the old file is touched.
        var blocker = Path.Combine(_dir, $".progress.json.{Environment.ProcessId}.tmp");
        // The name has to match the one the store builds, process id included, or the save would
        // succeed and the test would prove nothing.
        Directory.CreateDirectory(blocker);
        store.SetInt("DaysPlayed", 2);
        // The counter is static and may hold failures from before, so only the difference is
        // checked.
        int failedBefore = PlayerPrefs.failedSaves;

        // A failing save must not throw to its caller, and each attempt counts, even when the
        // cause is the same.
        PlayerPrefs.Save();
        PlayerPrefs.Save();
        Assert.NotEqual(StoreProblem.None, PlayerPrefs.lastSaveProblem);
        Assert.Equal(failedBefore + 2, PlayerPrefs.failedSaves);
        Assert.Equal(1, ReadJson(_file)["DaysPlayed"]);

        Directory.Delete(blocker);
        // No value is set again: the 2 from before the failures is still in memory and now reaches
        // the disk.
        PlayerPrefs.Save();
        Assert.Equal(StoreProblem.None, PlayerPrefs.lastSaveProblem);
        Assert.Equal(2, ReadJson(_file)["DaysPlayed"]);
    }

    /// <summary>
    /// The number goes into the exception's HResult, where .NET puts the system's error number on
    /// Unix; the values are those of Linux, so 28 is a full disk and 122 an exceeded quota.
    /// </summary>
    public static TheoryData<Exception, StoreProblem> Causes => new()
    {
        { new IOException("No space left on device", 28), StoreProblem.DiskFull },
        { new IOException("Disk quota exceeded", 122), StoreProblem.DiskFull },
        { new IOException("Read-only file system", 30), StoreProblem.ReadOnlyDisk },
        { new IOException("Is a directory", 21), StoreProblem.SaveIsAFolder },
        { new UnauthorizedAccessException("Operation not permitted"), StoreProblem.NoPermission },
        { new IOException("Input/output error", 5), StoreProblem.DiskError },
    };

    [Theory]
    [MemberData(nameof(Causes))]
    public void A_failed_save_comes_down_to_a_cause_the_player_can_read(Exception failure, StoreProblem expected) =>
        Assert.Equal(expected, PlayerPrefs.Cause(failure));

    [Fact]
    public void A_progress_file_that_is_a_folder_fails_each_save_as_such()
    {
        // A folder at the file's path reads as having no progress, without an exception. Only the
        // save fails, and it must leave the folder standing.
        Directory.CreateDirectory(_file);
        PlayerPrefs.store = new FileIntStore(_file);
        Assert.False(PlayerPrefs.HasKey("DaysPlayed"));
        PlayerPrefs.SetInt("DaysPlayed", 1);
        PlayerPrefs.Save();
        Assert.Equal(StoreProblem.SaveIsAFolder, PlayerPrefs.lastSaveProblem);
        Assert.True(Directory.Exists(_file));
    }

    [Fact]
    public void Two_data_folders_linking_to_one_file_share_one_lock()
    {
        var real = Path.Combine(_dir, "shared", "progress.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        File.WriteAllText(real, "{}");
        // Paths a/progress.json and b/progress.json, both links to shared/progress.json.
        var links = new[] { "a", "b" }.Select(f => Path.Combine(_dir, f, "progress.json")).ToArray();
        foreach (var link in links)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, real);
        }

        // The savedFile of both stores leads to the real file, so both locks come down to one lock
        // file in "shared". The first holds it, and the second is told so and gets null. Both
        // attempts come from this one process, so the lock must also keep out a second holder
        // there.
        Assert.Equal(SingleCopyLock.Outcome.Taken, SingleCopyLock.TryTakeFor(new FileIntStore(links[0]).savedFile, out var first));
        Assert.Equal(SingleCopyLock.Outcome.HeldElsewhere, SingleCopyLock.TryTakeFor(new FileIntStore(links[1]).savedFile, out var second));
        Assert.Null(second);
        second?.Dispose();
        Assert.True(File.Exists(Path.Combine(_dir, "shared", SingleCopyLock.FileName)));
        first!.Dispose();
        // Disposing the first lock frees it. This time the link itself is passed, not a store's
        // savedFile.
        Assert.Equal(SingleCopyLock.Outcome.Taken, SingleCopyLock.TryTakeFor(links[1], out var again));
        again!.Dispose();
    }

    [Fact]
    public void Where_no_lock_can_be_taken_the_run_reads_its_progress_but_never_saves()
    {
        // A plain file where the save's folder should be: no lock file can be made under it.
        var blocked = Path.Combine(_dir, "not-a-folder");
        File.WriteAllText(blocked, "");
        var file = Path.Combine(blocked, "progress.json");
        // Unavailable is an answer apart from HeldElsewhere: no other copy is running, the lock
        // just cannot be made.
        Assert.Equal(SingleCopyLock.Outcome.Unavailable, SingleCopyLock.TryTakeFor(file, out var held));
        Assert.Null(held);
        held?.Dispose();

        File.WriteAllText(_file, "{\"DaysPlayed\": 30}");
        var store = new FileIntStore(_file);
        // Set before anything is read or saved: reading must still give the 30, while the 31 stays
        // in memory.
        store.RefuseSaves(StoreProblem.NoLock);
        PlayerPrefs.store = store;
        Assert.Equal(30, PlayerPrefs.GetInt("DaysPlayed", 0));
        PlayerPrefs.SetInt("DaysPlayed", 31);
        PlayerPrefs.Save();

        Assert.Equal(30, ReadJson(_file)["DaysPlayed"]);
        Assert.Equal(StoreProblem.NoLock, PlayerPrefs.notSaving);
        // A refused save is not a failed one: the reason stands in notSaving, and lastSaveProblem
        // stays None.
        Assert.Equal(StoreProblem.None, PlayerPrefs.lastSaveProblem);
    }
}
