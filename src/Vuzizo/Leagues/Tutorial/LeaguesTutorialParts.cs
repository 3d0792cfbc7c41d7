using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Leagues.Screen;

namespace Vuzizo.Leagues.Tutorial;

/// <summary>The tour's widgets: the leagues screen below, and over it the dark backdrop, the four talking heads and the season box.</summary>
public sealed class LeaguesTutorialParts
{
    public required LeaguesParts Leagues { get; init; }

    /// <summary>The tour's layer over the screen.</summary>
    public required Node Overlay { get; init; }

    /// <summary>The dark backdrop.</summary>
    public required CanvasGroup Background { get; init; }

    /// <summary>The whole backdrop: a tap on it goes to the talking head that speaks.</summary>
    public required Button ConfirmButton { get; init; }

    /// <summary>The four placements of a talking head; a head shows while its placement is active.</summary>
    public required Node LayoutTopLeft { get; init; }

    public required Node LayoutTopRight { get; init; }

    public required Node LayoutBottomLeft { get; init; }

    public required Node LayoutBottomRight { get; init; }

    public required TalkingHeadView HeadTopLeft { get; init; }

    public required TalkingHeadView HeadTopRight { get; init; }

    public required TalkingHeadView HeadBottomLeft { get; init; }

    public required TalkingHeadView HeadBottomRight { get; init; }

    /// <summary>The header's division icon, raised while the tour talks about the division.</summary>
    public required Node DivisionIcon { get; init; }

    /// <summary>The season's box the tour shows over the backdrop.</summary>
    public required Node EndsInContainer { get; init; }

    public required TextElement EndsInText { get; init; }

    /// <summary>The header's info button, raised while the tour talks about it.</summary>
    public required Node InfoButton { get; init; }

    public required Node ReplayButtonContainer { get; init; }

    public required Button ReplayButton { get; init; }
}
