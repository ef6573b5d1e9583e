/*
 * Plants executable scripts named xdg-open in temporary folders, hands ProgramOnPath.Find a PATH
 * text and checks which script comes back. The text is an argument, so the PATH of the test
 * process stays as it is. The last test also starts the script it found and reads back what it was
 * given. On Windows the tests return at once, as they need Unix file modes, a shell and ':'
 * between entries.
 */
using System.Diagnostics;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>The link opener is found on PATH only: never in the current folder, whatever PATH holds.</summary>
public sealed class ProgramOnPathTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "treat-trucks-path-" + Guid.NewGuid().ToString("N"));

    public ProgramOnPathTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// Returns the full path of the script, which writes its arguments to a file "ran" in its own
    /// folder when started.
    /// </summary>
    private string Plant(string folder)
    {
        var dir = Path.Combine(_dir, folder);
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, "xdg-open");
        File.WriteAllText(file, $"#!/bin/sh\necho \"$@\" > \"{dir}/ran\"\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return file;
    }

    [Fact]
    public void A_program_planted_in_the_current_folder_is_never_found_through_empty_or_relative_entries()
    {
        if (OperatingSystem.IsWindows()) return;
        var planted = Plant("cwd");
        var real = Plant("bin");
        // The current folder belongs to the whole process, so it is put back even when an
        // assertion fails; other tests would otherwise resolve relative paths in a folder that
        // Dispose deletes.
        var before = Environment.CurrentDirectory;
        try
        {
            Environment.CurrentDirectory = Path.GetDirectoryName(planted)!;
            foreach (var path in new[] { "", ":", ".", "./:relative/bin", $":{Path.GetDirectoryName(real)}", $".:{Path.GetDirectoryName(real)}" })
            {
                var found = ProgramOnPath.Find("xdg-open", path);
                // Null is right for a list without an absolute folder, so both null and the real
                // script pass here. The check after the loop demands the real one behind a
                // relative entry.
                Assert.True(found == null || found == real, $"PATH \"{path}\" found {found}");
            }
            Assert.Equal(real, ProgramOnPath.Find("xdg-open", $"relative:{Path.GetDirectoryName(real)}"));
        }
        finally
        {
            Environment.CurrentDirectory = before;
        }
    }

    [Fact]
    public void A_file_that_is_not_executable_is_passed_over_for_the_next_folder()
    {
        if (OperatingSystem.IsWindows()) return;
        var plain = Plant("plain");
        File.SetUnixFileMode(plain, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var real = Plant("bin");
        Assert.Equal(real, ProgramOnPath.Find("xdg-open", $"{Path.GetDirectoryName(plain)}:{Path.GetDirectoryName(real)}"));
        Assert.Null(ProgramOnPath.Find("xdg-open", Path.GetDirectoryName(plain)));
    }

    [Fact]
    public void The_found_program_gets_the_link_as_one_argument()
    {
        if (OperatingSystem.IsWindows()) return;
        var real = Plant("bin");
        var start = new ProcessStartInfo(ProgramOnPath.Find("xdg-open", Path.GetDirectoryName(real))!) { UseShellExecute = false };
        // The space and the semicolon would break the link apart in a shell's command line;
        // ArgumentList passes it on undivided.
        start.ArgumentList.Add("https://example.org/a b;c");
        using (var p = Process.Start(start)!) p.WaitForExit();
        Assert.Equal("https://example.org/a b;c\n", File.ReadAllText(Path.Combine(_dir, "bin", "ran")));
    }
}
