#if DEVELOPMENT_BUILD
using Vuzizo.Desktop.Development;
#endif
using Vuzizo.Desktop.Hosting;

namespace Vuzizo.Desktop;

/// <summary>Starts the program.</summary>
public static class Program
{
#if DEVELOPMENT_BUILD
    /// <summary>A development build also shows the development and sample scenes when the scene switch names one.</summary>
    public static int Main(string[] args) =>
        DesktopHost.Run(args, (name, context) => DevelopmentScenes.Start(name, context) ?? SampleScenes.Start(name, context));
#else
    public static int Main(string[] args) => DesktopHost.Run(args);
#endif
}
