namespace Vuzizo.Desktop.Tests;

/// <summary>Where the window tests keep what a person should look at after a run: TestResults/artefacts under the test output.</summary>
internal static class Artefacts
{
    public static string Folder { get; } = Directory.CreateDirectory(System.IO.Path.Combine(AppContext.BaseDirectory, "TestResults", "artefacts")).FullName;

    /// <summary>The path of an artefact named <paramref name="name"/>.</summary>
    public static string Path(string name) => System.IO.Path.Combine(Folder, name);
}
