using Vuzizo.App.Features;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Startup;

/// <summary>The start-up's development questions (the backend and the account override), which the start-up opens itself.</summary>
public static class StartupModule
{
    public static FeatureModule Module { get; } = new("Startup")
    {
        DevelopmentIds = [ViewId.AccountOverride, ViewId.Backend],
    };
}
