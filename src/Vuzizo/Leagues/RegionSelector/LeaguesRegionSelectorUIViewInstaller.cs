using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>The region selector saves the region itself: its backend operation lives in the view's own container.</summary>
public sealed class LeaguesRegionSelectorUIViewInstaller : UIViewInstaller<LeaguesRegionSelectorUIView, LeaguesRegionSelectorUIViewController>
{
    protected override void InstallBindings() => Container.Bind<UpdateLeaguesRegionProcess>().AsSingle();
}
