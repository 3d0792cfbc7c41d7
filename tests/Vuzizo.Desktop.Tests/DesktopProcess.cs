using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The built program running as a child process on the test's display, with its own data folder. Its output lines are
/// collected as they come; the child is killed when the test ends or when its time limit runs out.
/// </summary>
internal sealed class DesktopProcess : IDisposable
{
    // Long enough for a screen test's whole walk through the menu with eight programs side by side on a loaded
    // machine; a program that hangs is killed at this limit, failing its test with its output.
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(120);

    // How often a wait for output looks whether the child has exited.
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(200);

    private readonly Process _process;
    private readonly BlockingCollection<string> _incoming = new();
    private readonly List<string> _lines = new();
    private readonly string? _dataFolder;
    private readonly Stopwatch _age = Stopwatch.StartNew();
    private TimeSpan _timeLimit = TimeLimit;
    private int _read;

    private DesktopProcess(Process process, string? dataFolder, bool logsEvents)
    {
        _process = process;
        _dataFolder = dataFolder;
        LogsEvents = logsEvents;
    }

    public int Id => _process.Id;

    /// <summary>Whether the child prints its input events ("test: mouse down …"), which clicks wait for.</summary>
    public bool LogsEvents { get; }

    /// <summary>Gives the child <paramref name="limit"/> from its start instead of the usual limit (a whole game takes minutes).</summary>
    public DesktopProcess WithTimeLimit(TimeSpan limit)
    {
        _timeLimit = limit;
        return this;
    }

    /// <summary>
    /// The next output line in the order they came (the lines <see cref="WaitForLine"/> read included), waiting for it;
    /// none once the child has exited and every line was read. Fails with the output so far when the time limit runs out.
    /// </summary>
    public string? NextLine()
    {
        while (_read >= _lines.Count)
        {
            if (!Take(() => $"The program ran out of its {_timeLimit.TotalSeconds} s."))
            {
                return null;
            }
        }

        return _lines[_read++];
    }

    /// <summary>
    /// As <see cref="NextLine()"/>, but gives up (killing the child and failing with <paramref name="timedOut"/> and the
    /// output so far) once <paramref name="deadline"/> of the child's age has passed, so that one step that waits for an
    /// answer that never comes fails within its own time rather than the whole run's.
    /// </summary>
    public string? NextLine(TimeSpan deadline, Func<string> timedOut)
    {
        while (_read >= _lines.Count)
        {
            if (!Take(timedOut, deadline))
            {
                return null;
            }
        }

        return _lines[_read++];
    }

    /// <summary>How long the child has run.</summary>
    public TimeSpan Age => _age.Elapsed;

    /// <summary>The child's data folder.</summary>
    public string DataFolder => _dataFolder ?? throw new InvalidOperationException("The program was started without --data-dir.");

    /// <summary>Every output line read so far (standard output and error).</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>
    /// The program the tests start: the one built beside them, or the build that <see cref="ProgramVariable"/> names
    /// (a benchmark's published program, compiled ahead as players get it).
    /// </summary>
    public static string ProgramPath => Environment.GetEnvironmentVariable(ProgramVariable) is { Length: > 0 } other ? other : Metadata("DesktopProgram");

    /// <summary>The environment variable that names another build of the program for the tests to start.</summary>
    public const string ProgramVariable = "VUZIZO_TEST_PROGRAM";

    /// <summary>The program with the measuring scenes of bench/, which the scene switch picks.</summary>
    public static string ScenesProgramPath => Metadata("ScenesProgram");

    /// <summary>Starts the program with its own new data folder.</summary>
    public static DesktopProcess Start(IReadOnlyDictionary<string, string> environment, params string[] args) =>
        Start(NewDataFolder(), environment, args);

    /// <summary>
    /// Starts the program on <paramref name="dataFolder"/>, which is deleted when the child is disposed; without
    /// <c>--data-dir</c> when it is null.
    /// </summary>
    public static DesktopProcess Start(string? dataFolder, IReadOnlyDictionary<string, string> environment, params string[] args) =>
        Start(ProgramPath, dataFolder, environment, args);

    /// <summary>Starts the scene program with its own new data folder.</summary>
    public static DesktopProcess StartScenes(IReadOnlyDictionary<string, string> environment, params string[] args) =>
        Start(ScenesProgramPath, NewDataFolder(), environment, args);

    /// <summary>The program's project file, for the tests that build it another way.</summary>
    public static string ProjectPath => Metadata("DesktopProject");

    /// <summary>Starts <paramref name="program"/> (another build of the program) with its own new data folder.</summary>
    public static DesktopProcess StartProgram(string program, IReadOnlyDictionary<string, string> environment, params string[] args) =>
        Start(program, NewDataFolder(), environment, args);

    /// <summary>
    /// Starts <paramref name="command"/> itself, not through dotnet (a script that starts the program and what it
    /// needs), without a data folder: the command's output lines are read as the program's.
    /// </summary>
    public static DesktopProcess StartCommand(string command, IReadOnlyDictionary<string, string> environment, params string[] args) =>
        Start(command, null, environment, args, throughDotnet: false);

    private static string Metadata(string key) =>
        typeof(DesktopProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == key).Value!;

    private static string NewDataFolder() => Path.Combine(Path.GetTempPath(), "vuzizo-window-tests", Guid.NewGuid().ToString("N"));

    private static DesktopProcess Start(string program, string? dataFolder, IReadOnlyDictionary<string, string> environment, string[] args, bool throughDotnet = true)
    {
        Assert.True(File.Exists(program), $"The program is not built at {program}.");
        var info = new ProcessStartInfo(throughDotnet ? "dotnet" : program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(program)!,
        };
        if (throughDotnet)
        {
            info.ArgumentList.Add(program);
        }

        if (dataFolder is not null)
        {
            info.ArgumentList.Add("--data-dir");
            info.ArgumentList.Add(dataFolder);
        }

        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        // On the test's own display, unless the test says which display the program gets.
        if (TestDisplay.Current is { } display)
        {
            info.Environment["DISPLAY"] = display.Name;
        }

        foreach (var (name, value) in environment)
        {
            info.Environment[name] = value;
        }

        var process = new Process { StartInfo = info, EnableRaisingEvents = true };
        var child = new DesktopProcess(process, dataFolder,
            environment.TryGetValue("VUZIZO_TEST_EVENTS", out var events) && events == "1");
        process.OutputDataReceived += (_, e) => child.Receive(e.Data);
        process.ErrorDataReceived += (_, e) => child.Receive(e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return child;
    }

    /// <summary>The number of lines the child printed until now, every one of them read: a later wait can start after them.</summary>
    public int Mark()
    {
        while (_incoming.TryTake(out var line))
        {
            _lines.Add(line);
        }

        return _lines.Count;
    }

    /// <summary>
    /// Waits for a line containing <paramref name="text"/> among those from the <paramref name="from"/>th on (a
    /// <see cref="Mark"/>) and returns it; fails with the output so far when none comes.
    /// </summary>
    public string WaitForLineFrom(int from, string text) => WaitForAnyLineFrom(from, text);

    /// <summary>As <see cref="WaitForLineFrom"/>, for the first line that contains any of <paramref name="texts"/>.</summary>
    public string WaitForAnyLineFrom(int from, params string[] texts)
    {
        var said = string.Join("\" or \"", texts);
        for (var i = from; ; i++)
        {
            while (i >= _lines.Count)
            {
                if (!Take(() => $"The program printed no line with \"{said}\" within {_timeLimit.TotalSeconds} s."))
                {
                    Assert.Fail($"The program exited with {_process.ExitCode} before a line with \"{said}\". Output:\n{string.Join('\n', _lines)}");
                }
            }

            if (texts.Any(t => _lines[i].Contains(t, StringComparison.Ordinal)))
            {
                return _lines[i];
            }
        }
    }

    /// <summary>Waits for a line containing <paramref name="text"/> and returns it; fails with the output so far when none comes.</summary>
    public string WaitForLine(string text)
    {
        var found = _lines.FirstOrDefault(l => l.Contains(text, StringComparison.Ordinal));
        while (found is null)
        {
            if (!Take(() => $"The program printed no line with \"{text}\" within {_timeLimit.TotalSeconds} s."))
            {
                Assert.Fail($"The program exited with {_process.ExitCode} before a line with \"{text}\". Output:\n{string.Join('\n', _lines)}");
            }

            if (_lines[^1].Contains(text, StringComparison.Ordinal))
            {
                found = _lines[^1];
            }
        }

        return found;
    }

    // Adds the child's next line to the lines read, waiting for it; false once the child has exited and printed
    // everything. Kills it and fails with the output so far when the time limit runs out.
    private bool Take(Func<string> timedOut, TimeSpan? deadline = null)
    {
        var limit = deadline is { } own && own < _timeLimit ? own : _timeLimit;
        while (true)
        {
            var left = limit - _age.Elapsed;
            if (left <= TimeSpan.Zero)
            {
                Kill();
                Assert.Fail($"{timedOut()} Output:\n{string.Join('\n', _lines)}");
            }

            if (_incoming.TryTake(out var line, left < PollInterval ? left : PollInterval))
            {
                _lines.Add(line);
                return true;
            }

            if (_process.HasExited)
            {
                // The output may still be on its way after the exit: waiting without a limit drains it.
                _process.WaitForExit();
                if (!_incoming.TryTake(out line))
                {
                    return false;
                }

                _lines.Add(line);
                return true;
            }
        }
    }

    /// <summary>Waits for the child to exit within its time limit and returns its exit code.</summary>
    public int WaitForExit()
    {
        var left = _timeLimit - _age.Elapsed;
        if (!_process.WaitForExit(left > TimeSpan.Zero ? left : TimeSpan.Zero))
        {
            Kill();
            Assert.Fail($"The program did not exit within {_timeLimit.TotalSeconds} s. Output:\n{string.Join('\n', _lines)}");
        }

        _process.WaitForExit();
        while (_incoming.TryTake(out var line))
        {
            _lines.Add(line);
        }

        return _process.ExitCode;
    }

    /// <summary>Sends SIGKILL and waits for the end: the program stops where it stands, with nothing run on its way out.</summary>
    public void KillAbruptly()
    {
        Tools.Run("kill", "-KILL", _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _process.WaitForExit();
    }

    /// <summary>Sends SIGTERM, as a session manager would when logging out.</summary>
    public void Terminate() => Tools.Run("kill", "-TERM", _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void Dispose()
    {
        Kill();
        _process.Dispose();
        if (_dataFolder is not null && Directory.Exists(_dataFolder))
        {
            Directory.Delete(_dataFolder, recursive: true);
        }
    }

    private void Kill()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }
    }

    private void Receive(string? line)
    {
        if (line is not null)
        {
            _incoming.Add(line);
        }
    }
}
