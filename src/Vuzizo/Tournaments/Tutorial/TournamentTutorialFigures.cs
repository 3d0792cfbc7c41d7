using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments.Tutorial;

/// <summary>The example series the tutorial's mock status shows: five scores, their total and a best total, one set for Vuzizo and one for the other variants.</summary>
public sealed record TournamentTutorialFigures(IReadOnlyList<string> Scores, string Total, string Best)
{
    public static readonly TournamentTutorialFigures Vuzizo = new(["578", "614", "245", "468", "544"], "2449", "2750");

    public static readonly TournamentTutorialFigures Other = new(["763", "527", "815", "712", "354"], "3171", "3200");

    public static TournamentTutorialFigures For(GameVariantId variant) => variant == GameVariantId.Vuzizo ? Vuzizo : Other;
}
