/*
 * Carries typed references to the leagues screen's widgets from the template that builds them to
 * the code that drives them, so that no widget has to be searched for by name. Every property is
 * required and can be set only on creation: a builder that forgets one does not compile, and a
 * reference is not swapped later. A new widget therefore needs a property here and a value
 * wherever this object is created.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Leagues.Division;
using Vuzizo.Leagues.HallOfFame;
using Vuzizo.Leagues.Regional;

namespace Vuzizo.Leagues.Screen;

/// <summary>The leagues screen's widgets, as its template builds them.</summary>
public sealed class LeaguesParts
{
    /// <summary>The part that slides in and out.</summary>
    public required RectTransform SlidingRect { get; init; }

    /// <summary>
    /// Belongs to the screen itself; the info panel has a close button of its own in InfoView.
    /// </summary>
    public required Button CloseButton { get; init; }

    public required Button InfoButtonNotInLeagues { get; init; }

    public required RadioButtonGroup TabButtons { get; init; }

    public required SideScrollButtonBar DivisionSideScrollButtonBar { get; init; }

    public required SideScrollButtonBar HallOfFameSideScrollButtonBar { get; init; }

    /// <summary>"Regular" and "Legendary".</summary>
    public required LayerComposition DivisionStyle { get; init; }

    /// <summary>"PlayerLeaderBoard", "RegionalList", "HallOfFame", "WinAGameInfo".</summary>
    public required LayerComposition LeaguesLayers { get; init; }

    /// <summary>"None", "Info" and the unlock and welcome notices' layers.</summary>
    public required LayerComposition OverlayLayers { get; init; }

    /// <summary>
    /// Has the type LeaguesInfoTemplate.Build returns. That component sits on the overlay's own
    /// node, scrim included, and the unlock and welcome views are built the same way.
    /// </summary>
    public required LeaguesUIViewInfoViewInterface InfoView { get; init; }

    public required LeaguesUIViewUnlockViewInterface UnlockView { get; init; }

    public required LeaguesUIViewWelcomeViewInterface WelcomeView { get; init; }

    public required LeaguesUIViewDivisionInfoInterface RegularDivisionView { get; init; }

    public required LeaguesUIViewDivisionInfoInterface LegendaryDivisionView { get; init; }

    public required TextElement PlayerName { get; init; }

    public required TextElement Region { get; init; }

    public required TextElement RemainingTimeText { get; init; }

    public required TextElement ResetTimeText { get; init; }

    public required UIToggleButton RegionToggle { get; init; }

    public required LeaguesDivisionList DivisionList { get; init; }

    public required LeaguesHallOfFamelList HallOfFameList { get; init; }

    /// <summary>
    /// Clicks on its region rows arrive through its own onItemSelectedEvent, so one listener there
    /// is enough.
    /// </summary>
    public required LeaguesRegionalList RegionList { get; init; }

    public required Node BusySpinner { get; init; }

    public required Node InputBlocker { get; init; }

    public required CanvasGroup GlobalRankingTimer { get; init; }
}
