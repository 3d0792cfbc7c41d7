/*
 * Gives the application one module that brings in the team match's installer, made through a
 * factory, and its decline operation.
 */
using Vuzizo.App.Features;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.TeamMatch;

/// <summary>The team matches: their manager.</summary>
public static class TeamMatchFeature
{
    public static FeatureModule Module { get; } = new("TeamMatch")
    {
        Installers = [() => new TeamMatchManagerInstaller()],
        Operations = [typeof(DeclineTeamMatchingProcess)],
    };
}
