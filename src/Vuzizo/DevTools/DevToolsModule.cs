using Vuzizo.App.Features;
using Vuzizo.DevTools.Development;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.DevTools;

/// <summary>The testers' tools of development builds: the development menu, opened only by the app's own links.</summary>
public static class DevToolsModule
{
    public static FeatureModule Module { get; } = new("DevTools")
    {
        Screens = DevelopmentScreens.All,
        DevelopmentIds = [ViewId.Development],
    };
}
