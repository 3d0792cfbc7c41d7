using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Tournaments.Tutorial;

/// <summary>The parts of the tutorial: its header, its steps, the popup that pulses on each step, the mock status's figures and the variant logos.</summary>
public sealed class TournamentTutorialParts
{
    public required Label Header { get; init; }

    public required IReadOnlyList<TutorialState> Steps { get; init; }

    public required Node Popup { get; init; }

    public required IReadOnlyList<Label> Scores { get; init; }

    public required Label Total { get; init; }

    public required Label Best { get; init; }

    public required Node VuzizoLogo { get; init; }

    public required Node CoincheLogo { get; init; }

    public required Button TapTarget { get; init; }
}
