using Vuzizo.Desktop.Hosting;

namespace Vuzizo.Scenes;

/// <summary>Starts the program with the measuring scenes, which the scene switch of the environment picks.</summary>
public static class Program
{
    public static int Main(string[] args) => DesktopHost.Run(args, SceneCatalog.Start);
}
