using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>The swap confirmation's widgets, as its template builds them.</summary>
public sealed class MissionSwapConfirmationPopupParts
{
    public required TextElement TitleTextElement { get; init; }

    public required TextElement DescriptionTextElement { get; init; }

    /// <summary>The swaps left, inside <see cref="InfoBlock"/>.</summary>
    public required TextElement InfoTextElement { get; init; }

    public required Node InfoBlock { get; init; }

    public required TextButtonElement CancelButtonElement { get; init; }

    public required TextButtonElement ConfirmButtonElement { get; init; }
}
