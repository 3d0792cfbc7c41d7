using Vuzizo.Desktop.Hosting;

namespace Vuzizo.Desktop;

/// <summary>Starts the program.</summary>
public static class Program
{
    public static int Main(string[] args) => DesktopHost.Run(args);
}
