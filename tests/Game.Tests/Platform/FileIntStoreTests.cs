/*
 * Exercises FileIntStore on real files, along with the user folders its default path comes from
 * and the lock on a save folder. xUnit makes a new instance of the class for each test, so the
 * constructor and Dispose give each one its own temporary folder. A usual test writes a file,
 * opens a store on it, then compares the values, the files left in the folder and the messages in
 * Debug.recent. Tests that change environment variables put them back in a finally block, as those
 * belong to the whole process.
 */
using System.Text;
using System.Text.Json;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>The progress file: written atomically, and a damaged file never stops the game from starting.</summary>
public sealed class FileIntStoreTests : IDisposable
{
    /// <summary>
    /// The GUID keeps tests and parallel runs out of each other's folders.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "treat-trucks-tests-" + Guid.NewGuid().ToString("N"));
    private readonly string _file;

    public FileIntStoreTests()
    {
        // The engine gets a store in memory, so a file is touched just by the stores that a test
        // makes itself. The tests count Debug.recent from zero, so nothing from an earlier test
        // may be left in it.
        Engine.Initialize(new EngineOptions { store = new MemoryIntStore(), seed = 1 });
        Directory.CreateDirectory(_dir);
        _file = Path.Combine(_dir, "progress.json");
    }

    public void Dispose()
    {
        // Recursive, because some tests make subfolders.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// Sorted, because GetFiles promises no order. Subfolders are not listed, but hidden temporary
    /// files are, so a forgotten one shows up in the comparison.
    /// </summary>
    private string[] FilesInFolder() => [.. Directory.GetFiles(_dir).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    /// <summary>
    /// Reads the file without FileIntStore, so a mistake shared by its writer and reader cannot
    /// cancel out. It throws on broken JSON, on a value that is not a 32-bit integer and on a
    /// repeated name.
    /// </summary>
    private static Dictionary<string, int> ReadJson(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        return doc.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetInt32());
    }

    [Fact]
    public void A_save_writes_valid_JSON_that_a_fresh_store_reads_back_and_leaves_no_temporary_file()
    {
        var store = new FileIntStore(_file);
        store.SetInt("DaysPlayed", 123);
        store.SetInt("MoneyEarnedTotal", int.MaxValue);
        store.SetInt("DefaultTheme", -1);
        // The quotes and the backslash must be escaped in JSON, and the ü is not ASCII, so a key
        // written raw or in the wrong encoding would not read back.
        store.SetInt("Odd \"key\" \\ ü <", int.MinValue);
        store.Save();

        Assert.Equal(["progress.json"], FilesInFolder());
        Assert.Equal(4, ReadJson(_file).Count);
        var again = new FileIntStore(_file);
        Assert.Equal(123, again.GetInt("DaysPlayed", 0));
        Assert.Equal(int.MaxValue, again.GetInt("MoneyEarnedTotal", 0));
        // The fallback 7 differs from the stored -1, so a lost key cannot pass for a stored one.
        Assert.Equal(-1, again.GetInt("DefaultTheme", 7));
        Assert.Equal(int.MinValue, again.GetInt("Odd \"key\" \\ ü <", 0));
        Assert.Equal(5, again.GetInt("Absent", 5));
        Assert.Empty(Debug.recent);
    }

    [Fact]
    public void A_save_over_an_old_file_replaces_it_whole()
    {
        var store = new FileIntStore(_file);
        for (int i = 0; i < 50; i++) store.SetInt("HasDecoration_" + i, 1);
        store.Save();

        // The second save is far shorter than the first. Leftover bytes of the 50 old entries
        // would break the JSON, and deleted keys still written would show in the dictionary.
        for (int i = 1; i < 50; i++) store.DeleteKey("HasDecoration_" + i);
        // A stored 0 has to stay in the file: it is a value, not the same as a missing key.
        store.SetInt("HasDecoration_0", 0);
        store.Save();

        Assert.Equal(new Dictionary<string, int> { ["HasDecoration_0"] = 0 }, ReadJson(_file));
        Assert.Equal(["progress.json"], FilesInFolder());
    }

    /// <summary>
    /// None of these can be read as a JSON object. The array is valid JSON, but it has no names to
    /// look keys up by.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable => new()
    {
        { "empty", [] },
        { "cut short", Encoding.UTF8.GetBytes("{\n  \"DaysPlayed\": 12,\n  \"MoneyEarnedTo") },
        { "binary garbage", [0x00, 0xFF, 0xFE, 0x13, 0x88, 0x7B, 0x00, 0x22, 0xC3] },
        { "a JSON array", Encoding.UTF8.GetBytes("[12, 500, 1]") },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_is_kept_aside_and_the_store_starts_from_defaults_saying_so_once(string what, byte[] content)
    {
        File.WriteAllBytes(_file, content);

        var store = new FileIntStore(_file);
        Assert.Equal(0, store.GetInt("DaysPlayed", 0));
        Assert.Equal(-1, store.GetInt("DefaultTheme", -1));
        Assert.False(store.HasKey("MoneyEarnedTotal"));

        // The damaged file is moved, not copied: its bytes are found under the new name and
        // progress.json is gone, which leaves the name free for the next save.
        Assert.StartsWith(_file + ".corrupt-", store.setAside, StringComparison.Ordinal);
        Assert.Equal(content, File.ReadAllBytes(store.setAside!));
        Assert.False(File.Exists(_file), what);
        Assert.Single(Debug.recent);
        Assert.Contains(Path.GetFileName(store.setAside!), Debug.recent[0], StringComparison.Ordinal);

        // The game goes on: the next save writes a good file, and reading it again says nothing more.
        store.SetInt("DaysPlayed", 1);
        store.Save();
        // Reads the newly saved file in the same store. The message count below stays at one,
        // since this file is good.
        store.Reload();
        Assert.Equal(1, new FileIntStore(_file).GetInt("DaysPlayed", 0));
        Assert.Single(Debug.recent);
    }

    [Fact]
    public void A_value_that_is_not_an_integer_reads_as_absent_and_the_rest_of_the_file_still_counts()
    {
        // A string, a fraction and a null are not integers even where the text looks like one, so
        // three of the five keys count as absent and 500 and 1 remain.
        const string content = "{\"DaysPlayed\": \"12\", \"MoneyEarnedTotal\": 500, \"Language\": 1.5, \"Popularity\": null, \"CurrentTruck\": 1}";
        File.WriteAllText(_file, content);

        var store = new FileIntStore(_file);

        Assert.False(store.HasKey("DaysPlayed"));
        Assert.Equal(0, store.GetInt("DaysPlayed", 0));
        // An unusual fallback shows that 1.5 was not rounded to 1 or 2 but treated as missing.
        Assert.Equal(-7, store.GetInt("Language", -7));
        Assert.False(store.HasKey("Popularity"));
        Assert.Equal(500, store.GetInt("MoneyEarnedTotal", 0));
        Assert.Equal(1, store.GetInt("CurrentTruck", 0));
        // What could not be read is kept for a person to look at, and said once; the file itself stays in use.
        Assert.Equal(content, File.ReadAllText(store.setAside!));
        // Here the file is copied aside, not moved, because its good values are still in use. Both
        // places hold the same text.
        Assert.Equal(content, File.ReadAllText(_file));
        Assert.Single(Debug.recent);
        // Neither another read of the bad key nor a full reload may add a message or a second
        // copy.
        store.GetInt("DaysPlayed", 0);
        store.Reload();
        Assert.Single(Debug.recent);
        Assert.Equal(["progress.json", Path.GetFileName(store.setAside!)], FilesInFolder());
    }

    [Fact]
    public void A_file_a_person_edited_and_saved_with_a_byte_order_mark_still_reads()
    {
        // The encoding puts a byte order mark before the opening brace. JsonDocument does not
        // accept one when it parses raw bytes, so the store has to cope with it itself.
        File.WriteAllText(_file, "{\"DaysPlayed\": 80, \"MoneyEarnedTotal\": 99999}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        var store = new FileIntStore(_file);

        Assert.Equal(80, store.GetInt("DaysPlayed", 0));
        Assert.Equal(99999, store.GetInt("MoneyEarnedTotal", 0));
        Assert.Null(store.setAside);
        Assert.Empty(Debug.recent);
    }

    [Fact]
    public void A_process_killed_between_writing_the_temporary_file_and_the_rename_leaves_the_old_save_whole()
    {
        var store = new FileIntStore(_file);
        store.SetInt("DaysPlayed", 40);
        store.SetInt("MoneyEarnedTotal", 9000);
        store.Save();
        // What a save of another run left when it died before its rename: a half-written temporary
        // file (named for a process that cannot be running: above the largest process id Linux gives).
        string stray = Path.Combine(_dir, ".progress.json.99999999.tmp");
        // Holds 41 days where the real save holds 40, so reading the wrong file would show in the
        // values below.
        File.WriteAllText(stray, "{\n  \"DaysPlayed\": 41,\n  \"MoneyEar");
        // And one with this process's own name, longer than what the next save writes.
        string own = Path.Combine(_dir, $".progress.json.{Environment.ProcessId}.tmp");
        // If the next save wrote over this file without cutting it to length, the rest of the
        // 10,000 characters would follow the JSON and ReadJson would throw.
        File.WriteAllText(own, new string('x', 10_000));

        // A running process's temporary file is its own business.
        string running = Path.Combine(_dir, ".progress.json.1.tmp");
        // Process 1 is running on any Linux system, so a clean-up that checks the number in the
        // name must leave this file alone.
        File.WriteAllText(running, "{}");

        var next = new FileIntStore(_file);
        Assert.Equal(40, next.GetInt("DaysPlayed", 0));
        Assert.Equal(9000, next.GetInt("MoneyEarnedTotal", 0));
        Assert.Null(next.setAside);
        Assert.Empty(Debug.recent);
        // A new store clears away the dead process's file without waiting for a save, and tells it
        // from the running one by the process number in its name.
        Assert.False(File.Exists(stray));
        Assert.True(File.Exists(running));

        next.SetInt("DaysPlayed", 41);
        next.Save();
        Assert.Equal(new Dictionary<string, int> { ["DaysPlayed"] = 41, ["MoneyEarnedTotal"] = 9000 }, ReadJson(_file));
        // The save used this name for its own temporary file and then renamed it to progress.json,
        // so nothing is left under it.
        Assert.False(File.Exists(own));
    }

    [Fact]
    public void A_save_that_cannot_be_written_keeps_the_old_file_and_the_game_goes_on()
    {
        var store = new FileIntStore(_file);
        store.SetInt("DaysPlayed", 40);
        store.Save();
        // Something in the way of the temporary file makes the next save fail before it touches the old one.
        Directory.CreateDirectory(Path.Combine(_dir, $".progress.json.{Environment.ProcessId}.tmp"));
        store.SetInt("DaysPlayed", 41);
        // Saves through PlayerPrefs, where a failed write must turn into one message and not an
        // exception; an exception would end the test here.
        PlayerPrefs.store = store;

        PlayerPrefs.Save();

        // Memory holds 41 while the file still holds the last good save.
        Assert.Equal(40, ReadJson(_file)["DaysPlayed"]);
        Assert.Single(Debug.recent);
    }

    [Fact]
    public void The_progress_file_lives_in_the_users_data_folder()
    {
        // Remembered so that finally can restore it; null means it was not set, and setting null
        // removes it again.
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", _dir);
            Assert.Equal(Path.Combine(_dir, "treat-trucks", "progress.json"), FileIntStore.DefaultPath());
            // Nothing in the test makes the treat-trucks folder, so the store must create it for
            // the save to succeed.
            var store = new FileIntStore(FileIntStore.DefaultPath()!);
            store.SetInt("DaysPlayed", 3);
            store.Save();
            Assert.Equal(3, ReadJson(Path.Combine(_dir, "treat-trucks", "progress.json"))["DaysPlayed"]);

            // A relative or empty setting is not a place; the home folder's default is used.
            string home = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "treat-trucks", "progress.json");
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/data");
            Assert.Equal(home, FileIntStore.DefaultPath());
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "");
            Assert.Equal(home, FileIntStore.DefaultPath());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }

    [Fact]
    public void Every_file_kept_aside_has_a_name_of_its_own_and_none_is_overwritten()
    {
        var kept = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // The missing closing brace makes the file unreadable, and the number differs each
            // round, so an overwritten copy would show the wrong one.
            File.WriteAllText(_file, "{\"DaysPlayed\": " + i);
            var store = new FileIntStore(_file);
            Assert.False(store.HasKey("DaysPlayed"));
            kept.Add(store.setAside!);
        }
        // The rounds follow each other at once, so a name built from a coarse time alone would
        // repeat.
        Assert.Equal(3, kept.Distinct().Count());
        for (int i = 0; i < 3; i++) Assert.Equal("{\"DaysPlayed\": " + i, File.ReadAllText(kept[i]));
    }

    /// <summary>
    /// Failures of reading itself, unlike Unreadable, where the bytes arrive but make no sense. The
    /// content may be perfectly good here, so it must not be moved or replaced.
    /// </summary>
    public static TheoryData<string, Exception> ReadFailures => new()
    {
        { "no permission", new UnauthorizedAccessException("Access to the path is denied.") },
        { "a failing disk", new IOException("Input/output error") },
    };

    [Theory]
    [MemberData(nameof(ReadFailures))]
    public void A_file_that_cannot_be_read_is_left_where_it_is_and_never_saved_over(string what, Exception failure)
    {
        const string content = "{\"DaysPlayed\": 77, \"MoneyEarnedTotal\": 12345}";
        File.WriteAllText(_file, content);
        // The second argument stands in for the reading of the file, so the failure does not
        // depend on real permissions or a real disk.
        var store = new FileIntStore(_file, _ => throw failure);

        Assert.Equal(0, store.GetInt("DaysPlayed", 0));
        Assert.True(store.savesRefused, what);
        store.SetInt("DaysPlayed", 1);
        // The store started from defaults, so writing would put 1 in place of the 77 days on disk.
        // Saving twice also checks that the refusal is reported once, not at each save.
        store.Save();
        store.Save();

        Assert.Equal(content, File.ReadAllText(_file));
        Assert.Equal(["progress.json"], FilesInFolder());
        Assert.Null(store.setAside);
        Assert.Single(Debug.recent);
        Assert.Contains("will not be saved", Debug.recent[0], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_progress_file_that_is_a_link_stays_one_and_the_save_goes_to_the_file_it_points_to(bool relative)
    {
        string real = Path.Combine(_dir, "synced", "treat-trucks.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        File.WriteAllText(real, "{\"DaysPlayed\": 5}");
        // A relative target counts from the folder of the link, not from the current folder, so a
        // store that resolves it wrongly fails in one of the two cases.
        File.CreateSymbolicLink(_file, relative ? Path.Combine("synced", "treat-trucks.json") : real);

        var store = new FileIntStore(_file);
        Assert.Equal(5, store.GetInt("DaysPlayed", 0));
        store.SetInt("DaysPlayed", 6);
        store.Save();

        // LinkTarget is null for an ordinary file. Renaming a temporary file onto the link itself
        // would replace the link and fail here.
        Assert.NotNull(new FileInfo(_file).LinkTarget);
        Assert.Equal(new Dictionary<string, int> { ["DaysPlayed"] = 6 }, ReadJson(real));
        // The link's folder and the target's folder are both checked, since the temporary file
        // could have been left in either.
        Assert.Equal(["progress.json"], FilesInFolder());
        Assert.Equal(["treat-trucks.json"], Directory.GetFiles(Path.GetDirectoryName(real)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_link_to_a_file_not_made_yet_is_a_new_game_saved_where_it_points()
    {
        string real = Path.Combine(_dir, "elsewhere.json");
        File.CreateSymbolicLink(_file, real);

        var store = new FileIntStore(_file);
        Assert.False(store.HasKey("DaysPlayed"));
        // A link whose target is missing must count as no save yet, not as a failed read, or the
        // new game could not be saved.
        Assert.False(store.savesRefused);
        store.SetInt("DaysPlayed", 1);
        store.Save();

        Assert.Equal(1, ReadJson(real)["DaysPlayed"]);
        Assert.NotNull(new FileInfo(_file).LinkTarget);
    }

    [Fact]
    public void Without_a_usable_home_folder_nothing_goes_into_the_current_folder()
    {
        // The order matters: finally puts the values back by index, with HOME first, then data,
        // cache and state.
        string?[] before = [Environment.GetEnvironmentVariable("HOME"), Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetEnvironmentVariable("XDG_CACHE_HOME"), Environment.GetEnvironmentVariable("XDG_STATE_HOME")];
        try
        {
            // Cleared so that the folders have to come from HOME; an XDG setting of the machine
            // would hide what is tested.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", null);
            Environment.SetEnvironmentVariable("XDG_STATE_HOME", null);
            foreach (var home in new[] { "relative/home", "", Path.Combine(_dir, "not-there") })
            {
                Environment.SetEnvironmentVariable("HOME", home);
                // The user database's home folder, or none: never a relative path, never one that is missing.
                foreach (var folder in new[] { UserFolders.Data(), UserFolders.Cache(), UserFolders.State(), FileIntStore.DefaultPath() })
                {
                    // Null is a fair answer and means there is no place to use. A folder that is
                    // given must be absolute and must not lie under the missing home.
                    if (folder == null) continue;
                    Assert.True(Path.IsPathRooted(folder), folder);
                    Assert.DoesNotContain("not-there", folder, StringComparison.Ordinal);
                    Assert.True(Directory.Exists(UserFolders.Home()), folder);
                }
            }
            // A home folder that is there is used as it is.
            Environment.SetEnvironmentVariable("HOME", _dir);
            // With no XDG setting, data, cache and state each get their own default place under
            // the home folder.
            Assert.Equal(Path.Combine(_dir, ".local", "share", "treat-trucks", "progress.json"), FileIntStore.DefaultPath());
            Assert.Equal(Path.Combine(_dir, ".cache", "treat-trucks"), UserFolders.Cache());
            Assert.Equal(Path.Combine(_dir, ".local", "state", "treat-trucks"), UserFolders.State());
            // An absolute XDG setting wins; a relative one is ignored.
            Environment.SetEnvironmentVariable("XDG_STATE_HOME", Path.Combine(_dir, "state"));
            Assert.Equal(Path.Combine(_dir, "state", "treat-trucks"), UserFolders.State());
            Environment.SetEnvironmentVariable("XDG_STATE_HOME", "state");
            Assert.Equal(Path.Combine(_dir, ".local", "state", "treat-trucks"), UserFolders.State());
        }
        finally
        {
            Environment.SetEnvironmentVariable("HOME", before[0]);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before[1]);
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", before[2]);
            Environment.SetEnvironmentVariable("XDG_STATE_HOME", before[3]);
        }
    }

    [Fact]
    public void Only_one_copy_holds_the_lock_of_a_save_folder_until_it_lets_go()
    {
        // The lock holds even against a second try from the same process, which is what lets one
        // test play both copies. The try that loses gets HeldElsewhere and a null lock.
        Assert.Equal(SingleCopyLock.Outcome.Taken, SingleCopyLock.TryTake(_dir, out var first));
        Assert.NotNull(first);
        Assert.Equal(SingleCopyLock.Outcome.HeldElsewhere, SingleCopyLock.TryTake(_dir, out var second));
        Assert.Null(second);
        second?.Dispose();
        first!.Dispose();
        // Disposing the first lock is enough to free the folder; whatever it leaves there must not
        // block the next copy.
        Assert.Equal(SingleCopyLock.Outcome.Taken, SingleCopyLock.TryTake(_dir, out var again));
        Assert.NotNull(again);
        // Let go before the class's own Dispose deletes the folder.
        again!.Dispose();
    }
}
