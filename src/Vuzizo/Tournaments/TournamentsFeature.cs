using Vuzizo.App.Features;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Tournaments;

/// <summary>The tournaments: their manager, the tournament's game servers and the tournament views over the table.</summary>
public static class TournamentsFeature
{
    public static FeatureModule Module { get; } = new("Tournaments")
    {
        Installers = [() => new TournamentInstaller(), () => new TournamentManagerInstaller(), () => new TournamentViewsInstaller()],
        Entries = [typeof(Tiles.TournamentMenuTile)],
        Operations = [typeof(LoadTournamentRankingsProcess), typeof(LoadTournamentRewardProcess), typeof(RedeemTournamentRewardProcess), typeof(LoadTournamentDataProcess)],
    };
}
