using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues.Seasons;

/// <summary>The season-end popup loads the finished season's regional ranking itself, through an operation of its own container.</summary>
public sealed class LeaguesSeasonEndPopupUIViewInstaller : UIViewInstaller<LeaguesSeasonEndPopupUIView, LeaguesSeasonEndPopupUIViewController>
{
    protected override void InstallBindings() => Container.Bind<LoadLeaguesPreviousRegionalRankingsProcess>().AsSingle();
}
