using System.Globalization;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Manager;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tournaments.Status;

/// <summary>One game of the series in the status strip: a later game, the next one with its play button, or a played one with its points.</summary>
public sealed class UITournamentGame : Component
{
    public const string GameKey = "popup_tournament_dashboard.tab1.gamelist.listItem.used.game";
    public const string Identifier = "tournament";

    public Node? OpenLook { get; set; }

    public Node? PlayLook { get; set; }

    public Node? ClosedLook { get; set; }

    public Label? GameNumberText { get; set; }

    public Label? PointsText { get; set; }

    public Button? PlayButton { get; set; }

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    public TournamentGameLook Look { get; private set; }

    /// <summary>Shows game <paramref name="gameNumber"/>: played with <paramref name="score"/>, else the next one when <paramref name="playable"/>.</summary>
    public void SetContent(int gameNumber, SyncTournamentsEntryScoreResponse? score, bool playable)
    {
        Node.SetActive(true);
        Look = new TournamentGameSlot(gameNumber, score, playable).Look;
        OpenLook?.SetActive(Look == TournamentGameLook.Open);
        PlayLook?.SetActive(Look == TournamentGameLook.Play);
        ClosedLook?.SetActive(Look == TournamentGameLook.Closed);
        if (GameNumberText is not null)
        {
            GameNumberText.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localization.GetLocalized(GameKey), gameNumber);
        }

        if (PointsText is not null)
        {
            PointsText.Text = score is null ? string.Empty : score.score.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Starts the next tournament game of the variant in use.</summary>
    public void PlayClicked() => AppManager.StartGame(new GameInformation
    {
        Type = GameType.Tournament,
        Variant = AppManager.GameVariant,
        EntryFee = 0,
        Winnings = 0,
        ContinuousPlay = false,
        Identifier = Identifier,
    });
}
