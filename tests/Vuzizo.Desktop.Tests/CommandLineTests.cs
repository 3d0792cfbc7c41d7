/*
 * Runs the program as a child process with command lines, environments and data folders that end
 * it early, then checks its exit code and what it printed. All tests but one go through
 * DesktopProcess: Start, then WaitForExit, then Lines, in that order, because WaitForExit also
 * moves the queued output into Lines. The exit codes pinned here are 0 for help, 2 for a bad
 * option, 4 for a missing display, 5 for an unusable data folder and 6 for an unusable file inside
 * it.
 */
using System.Diagnostics;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Bad command lines, an unusable data folder and a missing display are reported in one line before any window
/// opens (no display needed).
/// </summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// DesktopProcess.Start first puts the test display, if there is one, into DISPLAY and then
    /// applies these entries, so the empty value wins.
    /// </summary>
    private static readonly Dictionary<string, string> NoDisplay = new() { ["DISPLAY"] = "" };

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every theory row gets a
    /// folder of its own and no setup meets the leftovers of another.
    /// </summary>
    private readonly string _temp = Directory.CreateTempSubdirectory("vuzizo-command-line-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its "using" has already ended the child, so no
    /// running program still uses the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Theory]
    [InlineData("--frobnicate", "Unknown option \"--frobnicate\"")]
    [InlineData("--window 10x10", "--window needs <width>x<height>")]
    [InlineData("--window", "--window needs a value")]
    [InlineData("--dpi lots", "--dpi needs a number")]
    [InlineData("--resource-overlay /no/such/folder", "does not exist")]
    public void ABadOption_ExitsWithCode2AndSaysWhy(string args, string expected)
    {
        // Splitting at the space makes "--window 10x10" two arguments, while "--window" alone
        // stays one and lacks its value.
        using var program = DesktopProcess.Start(new Dictionary<string, string>(), args.Split(' '));

        Assert.Equal(2, program.WaitForExit());
        Assert.Contains(program.Lines, l => l.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void AnEmptyDataFolder_IsRefusedInWordsForThePlayer()
    {
        // The null keeps DesktopProcess from adding a --data-dir of its own, so the empty one
        // given here is the only one.
        using var program = DesktopProcess.Start(null, NoDisplay, "--data-dir", "");

        Assert.Equal(2, program.WaitForExit());
        Assert.Equal(["Vuzizo: --data-dir needs a folder after it."], program.Lines);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--window 10x10 --help")]
    public void Help_PrintsTheOptionsAndTheExitCodes_AndExitsWith0(string args)
    {
        // The row "--window 10x10 --help" shows that help wins over a bad option: the same size
        // without --help ends with code 2.
        using var program = DesktopProcess.Start(NoDisplay, args.Split(' '));

        Assert.Equal(0, program.WaitForExit());
        Assert.Equal("Usage: Vuzizo [options]", program.Lines[0]);
        foreach (var expected in new[] { "--data-dir <folder>", "--window <width>x<height>", "--dpi <n>", "--verbose", "-h, --help", "6  a file in the data folder" })
        {
            Assert.Contains(program.Lines, l => l.Contains(expected, StringComparison.Ordinal));
        }
    }

    // The option reaches the console (its lines are not looked at here): the start goes on to the missing display.
    [Fact]
    public void Verbose_IsAnOption()
    {
        using var program = DesktopProcess.Start(NoDisplay, "--verbose");

        // Code 4 rather than 2 shows that the option was accepted and the start got as far as the
        // display.
        Assert.Equal(4, program.WaitForExit());
        Assert.DoesNotContain(program.Lines, l => l.Contains("Unknown option", StringComparison.Ordinal));
    }

    // The lines above are read one by one, which hides whether the last one was ended: here the output is read whole.
    [Fact]
    public void Help_EndsItsLastLine()
    {
        // Started without DesktopProcess, whose line events deliver text with the line ends
        // removed.
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add(DesktopProcess.ProgramPath);
        info.ArgumentList.Add("--help");
        info.Environment["DISPLAY"] = "";
        using var program = Process.Start(info)!;

        // Read to the end before waiting for the exit: a child that fills the pipe would block on
        // writing and never exit if nobody read it.
        var output = program.StandardOutput.ReadToEnd();

        Assert.True(program.WaitForExit(DesktopProcess.TimeLimit), "The program did not exit after printing its help.");
        Assert.Equal(0, program.ExitCode);
        Assert.EndsWith("a symbolic link)\n", output);
    }

    [Theory]
    [InlineData("", "DISPLAY environment variable is not set")]
    [InlineData(":4711", "no X display answers at :4711")]
    public void WithoutADisplay_TheProgramExitsWithCode4AndSaysWhy(string display, string expected)
    {
        using var program = DesktopProcess.Start(new Dictionary<string, string> { ["DISPLAY"] = display });

        Assert.Equal(4, program.WaitForExit());
        Assert.Contains(program.Lines, l => l.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows are static and cannot know the test instance's folder, so {temp} stands in for it
    /// until the test replaces it in both the argument and the expected line.
    /// </summary>
    public static TheoryData<string, string, int, string> UnusableDataFolders => new()
    {
        // what the folder is (set up below), the folder given to --data-dir, the exit code, the end of the one line
        { "a file", "{temp}/file", 5, "The data folder {temp}/file is a file, not a folder." },
        { "under a file", "{temp}/file/data", 5, "The data folder {temp}/file/data cannot be created: {temp}/file is a file, not a folder." },
        { "a folder nobody may write", "/sys", 5, "The data folder /sys cannot be written: Permission denied." },
        { "under a folder nobody may write", "/sys/vuzizo", 5, "The data folder /sys/vuzizo cannot be created: Permission denied." },
        { "lock a folder", "{temp}/data", 6, "The lock file {temp}/data/vuzizo.lock is a folder, not a file." },
        { "lock a link", "{temp}/data", 6, "The lock file {temp}/data/vuzizo.lock is a symbolic link; it is refused, since another user of the folder could have planted it." },
        { "prefs.json a folder", "{temp}/data", 6, "{temp}/data/prefs.json is a folder, not a file." },
        { "device.json a folder", "{temp}/data", 6, "{temp}/data/device.json is a folder, not a file." },
        { "credentials.json a folder", "{temp}/data", 6, "{temp}/data/credentials.json is a folder, not a file." },
        { "credentials.json a link", "{temp}/data", 6, "{temp}/data/credentials.json is a symbolic link; it is refused, since another user of the folder could have planted it." },
        { "prefs.json a fifo", "{temp}/data", 6, "{temp}/data/prefs.json is not a regular file (a pipe or a device, say); it is not read." },
        { "device.json a link to /dev/zero", "{temp}/data", 6, "{temp}/data/device.json is not a regular file (a pipe or a device, say); it is not read." },
    };

    [Theory]
    [MemberData(nameof(UnusableDataFolders))]
    public void AnUnusableDataFolderOrFile_IsReportedInOneLine_WithItsOwnExitCode(string setup, string folder, int code, string line)
    {
        var data = Path.Combine(_temp, "data");
        // The file that the planted links point to; its content is compared at the end to show
        // that the program did not write through a link.
        var target = Path.Combine(_temp, "target");
        File.WriteAllText(Path.Combine(_temp, "file"), "not a folder");
        File.WriteAllText(target, "{}");
        Directory.CreateDirectory(data);
        // The four setups without a case, such as "under a file", need nothing beyond the file
        // made above or a path under /sys.
        switch (setup)
        {
            case "lock a folder":
                Directory.CreateDirectory(Path.Combine(data, "vuzizo.lock"));
                break;
            case "lock a link":
                File.CreateSymbolicLink(Path.Combine(data, "vuzizo.lock"), target);
                break;
            case "credentials.json a link":
                File.CreateSymbolicLink(Path.Combine(data, "credentials.json"), target);
                break;
            case "prefs.json a fifo":
                using (var mkfifo = Process.Start("mkfifo", [Path.Combine(data, "prefs.json")]))
                {
                    mkfifo.WaitForExit();
                    // Without this check a failed mkfifo would leave no prefs.json, and the test
                    // would fail later for a misleading reason.
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            case "device.json a link to /dev/zero":
                // Unlike the credentials.json link, the expected message here is about what the
                // link leads to, not about the link itself.
                File.CreateSymbolicLink(Path.Combine(data, "device.json"), "/dev/zero");
                break;
            // Covers the three .json rows by cutting the setup at its first space: "prefs.json a
            // folder" creates a folder named prefs.json. The lock row is taken by its own case
            // above.
            case var name when name.EndsWith(" a folder", StringComparison.Ordinal) && name.Contains(".json", StringComparison.Ordinal):
                Directory.CreateDirectory(Path.Combine(data, name[..name.IndexOf(' ', StringComparison.Ordinal)]));
                break;
        }

        using var program = DesktopProcess.Start(null, NoDisplay, "--data-dir", folder.Replace("{temp}", _temp, StringComparison.Ordinal));

        // DISPLAY is empty as well, so getting 5 or 6 instead of 4 shows that the data folder and
        // its files are checked before the display.
        Assert.Equal(code, program.WaitForExit());
        var expected = "Vuzizo: " + line.Replace("{temp}", _temp, StringComparison.Ordinal);
        // Single fails on any second line from either stream, such as a stack trace after the
        // message.
        Assert.Equal(expected, Assert.Single(program.Lines));
        Assert.Equal("{}", File.ReadAllText(target));
    }

    // The files are read before the engine's console exists: what reading them says still reaches the console when a
    // missing display stops the start (the two lines go to two streams, so their order here is not theirs).
    [Fact]
    public void AWarningWhileReadingTheFiles_ComesBeforeTheMissingDisplay()
    {
        var data = Path.Combine(_temp, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{ not json");

        using var program = DesktopProcess.Start(null, NoDisplay, "--data-dir", data);

        Assert.Equal(4, program.WaitForExit());
        // Exactly two lines: the unreadable file only causes a warning, and the missing display
        // alone decides the exit code.
        Assert.Equal(2, program.Lines.Count);
        Assert.Contains(program.Lines, l => l.StartsWith("Warning: PlayerPrefs ## prefs.json could not be read", StringComparison.Ordinal));
        Assert.Contains(program.Lines, l => l.StartsWith("Vuzizo: cannot open the window, no display", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutHomeAndXdgDataHome_TheProgramSaysToNameTheFolder()
    {
        // Both variables are set to empty, not removed, and the expected message shows that the
        // program treats empty as not set.
        using var program = DesktopProcess.Start(null, new Dictionary<string, string> { ["DISPLAY"] = "", ["HOME"] = "", ["XDG_DATA_HOME"] = "" });

        Assert.Equal(5, program.WaitForExit());
        Assert.Equal(["Vuzizo: Neither XDG_DATA_HOME nor HOME is set; give the data folder with --data-dir <folder>."], program.Lines);
    }
}
