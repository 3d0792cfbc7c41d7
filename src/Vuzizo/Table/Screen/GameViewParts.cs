using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Interface;
using Vuzizo.Interface.Elements;
using Vuzizo.Table.Layout;

namespace Vuzizo.Table.Screen;

/// <summary>The parts of the table view: the built table, and what the view adds to it.</summary>
public sealed class GameViewParts
{
    /// <summary>The built table: felt, hands, seats, middle and panels.</summary>
    public required TableParts Table { get; init; }

    /// <summary>The opacity of the whole table, faded by the transitions.</summary>
    public required CanvasGroup TableGroup { get; init; }

    /// <summary>The table's own felt, shown for every game that is neither a tournament's nor a special event's.</summary>
    public required Node DefaultBackground { get; init; }

    public required Node TournamentBackground { get; init; }

    public required Node SpecialEventBackground { get; init; }

    public required UISpecialEventSpriteUpdater SpecialEventSpriteUpdater { get; init; }

    public required Node CoincheSymbol { get; init; }

    public required Node VuzizoSymbol { get; init; }

    /// <summary>The shade over the table.</summary>
    public required Image BiddingImage { get; init; }

    /// <summary>Objects hidden while the shade is on.</summary>
    public required IReadOnlyList<Node> ResultTexts { get; init; }

    public required UIRulesBox RulesBox { get; init; }

    public required Node ReconnectingIndicator { get; init; }

    public required Button CommunicationEmojiButton { get; init; }

    public required Button CommunicationPhraseButton { get; init; }

    public required Button SettingsButton { get; init; }

    /// <summary>The canvas of the side-settings button, raised above a result popup while one shows.</summary>
    public required CanvasOverride SettingsButtonCanvas { get; init; }

    /// <summary>The veil over the side-settings button, as dark as the popups' veils over the table while it is raised above them.</summary>
    public required Image SettingsButtonVeil { get; init; }
}
