using Engine.UI.Animation;
using Engine.UI.Widgets;

namespace Vuzizo.Missions;

/// <summary>The mission toast's widgets, as its template builds them.</summary>
public sealed class MissionToastParts
{
    /// <summary>"IsVisible"; the states "TransitionIn" and "TransitionOut".</summary>
    public required Animator Animator { get; init; }

    public required CanvasOverride Canvas { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required ToastMissionTileElement ToastMissionTileElement { get; init; }
}
