using Vuzizo.App.Features;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.DevTools;

/// <summary>The testers' tools: the development menu, only in development builds and only from the app's own links.</summary>
public static class DevToolsModule
{
#if DEVELOPMENT_BUILD
    public static FeatureModule Module { get; } = new("DevTools")
    {
        Screens = Development.DevelopmentScreens.All,
        DevelopmentIds = [ViewId.Development],
    };
#else
    public static FeatureModule Module { get; } = new("DevTools") { DevelopmentIds = [ViewId.Development] };
#endif
}
