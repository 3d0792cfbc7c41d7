using Engine.Resources;
using Engine.Threading;

namespace Vuzizo.Rules.Tests.Support;

/// <summary>The engine's resource loader over the test's output folder, where the game's resources are copied.</summary>
public static class TestResources
{
    public static ResourceLoader Shipped() =>
        new([ResourceLoader.DefaultRoot], new MainThreadDispatcher(MainThread.OfCurrentThread(), exception => throw exception));

    /// <summary>A loader over an empty folder: every resource is missing.</summary>
    public static ResourceLoader Empty() =>
        new([Path.Combine(AppContext.BaseDirectory, "NoResources")], new MainThreadDispatcher(MainThread.OfCurrentThread(), exception => throw exception));
}
