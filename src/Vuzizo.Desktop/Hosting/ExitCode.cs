namespace Vuzizo.Desktop.Hosting;

/// <summary>The program's exit codes, one for each way a start can fail; <c>--help</c> lists them.</summary>
internal static class ExitCode
{
    public const int Quit = 0;
    public const int BadCommandLine = 2;
    public const int DataFolderInUse = 3;
    public const int NoDisplay = 4;
    public const int DataFolderUnusable = 5;
    public const int DataFileUnusable = 6;
}
