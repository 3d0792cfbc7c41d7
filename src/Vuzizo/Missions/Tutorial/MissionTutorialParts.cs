using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>The missions tutorial's widgets, as its template builds them.</summary>
public sealed class MissionTutorialParts
{
    /// <summary>Shown only on a replay.</summary>
    public required ButtonElement CloseButton { get; init; }

    public required ButtonElement PreviousButton { get; init; }

    /// <summary>Its label is "mission.tutorial.step{n}.button" of the page shown.</summary>
    public required TextButtonElement NextButton { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required MissionTutorialList PageList { get; init; }

    public required DotNavigation DotNavigation { get; init; }
}
