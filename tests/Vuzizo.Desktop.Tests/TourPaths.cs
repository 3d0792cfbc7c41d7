namespace Vuzizo.Desktop.Tests;

/// <summary>Where the tour finds the repository's own files: the one command that plays online, and the configuration the tests were built in.</summary>
internal static class TourPaths
{
    /// <summary>The repository's root, two folders above the program's project.</summary>
    public static string Root { get; } = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(DesktopProcess.ProjectPath)!, "..", ".."));

    /// <summary>The README's one command that plays online.</summary>
    public static string PlayOnlineScript => Path.Combine(Root, "play-online.sh");

    /// <summary>The configuration the program was built in (Debug, Release): its output folder's name, bin/&lt;configuration&gt;/&lt;framework&gt;.</summary>
    public static string Configuration { get; } = Path.GetFileName(Path.GetDirectoryName(Path.GetDirectoryName(DesktopProcess.ProgramPath))!)!;
}
