namespace Vuzizo.Desktop.Tests;

/// <summary>Where the window tests keep what a person should look at after a run: TestResults/artefacts under the test output.</summary>
internal static class Artefacts
{
    public static string Folder { get; } = Directory.CreateDirectory(System.IO.Path.Combine(AppContext.BaseDirectory, "TestResults", "artefacts")).FullName;

    /// <summary>
    /// Ends a whole run of the program, which must exit cleanly, and writes where its artefacts are kept with the figures
    /// it printed (the frames' times, the moments after start).
    /// </summary>
    public static void EndAndReport(DesktopProcess program, Xunit.Abstractions.ITestOutputHelper output)
    {
        program.Terminate();
        Assert.Equal(0, program.WaitForExit());
        output.WriteLine("Screenshots and the program's output kept in " + Folder);
        foreach (var line in program.Lines.Where(l => l.Contains("test: frames", StringComparison.Ordinal) || l.Contains(" s after start", StringComparison.Ordinal)))
        {
            output.WriteLine(line);
        }
    }

    /// <summary>The path of an artefact named <paramref name="name"/>.</summary>
    public static string Path(string name) => System.IO.Path.Combine(Folder, name);
}
