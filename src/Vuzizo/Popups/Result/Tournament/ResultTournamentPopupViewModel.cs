using Vuzizo.Accounts;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Rules.Players;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The result popup of tournament games: the game that ended, its result, the seated players, the tournament data,
/// the XP change and the XP increments of the result.
/// </summary>
public class ResultTournamentPopupViewModel : PopupViewModel<ResultTournamentPopupUIView, ResultTournamentPopupUIViewController>
{
    public GameInformation? GameInformation { get; set; }

    public GameResult? GameResult { get; set; }

    /// <summary>The table's players in seat order; an empty seat is an empty entry.</summary>
    public Player?[]? Players { get; set; }

    /// <summary>The local user's id.</summary>
    public string? PlayerLocalId { get; set; }

    public SyncTournamentsResponse? SyncTournamentsResponse { get; set; }

    public XpChanged? XpChanged { get; set; }

    /// <summary>The increments of the result's XP outcome, or none.</summary>
    public XpIncrements? XpIncrements { get; set; }

    public override ViewId Id => ViewId.TournamentResultPopup;

    /// <summary>
    /// Takes the game, result, players, local id and XP change of a plain result view model and the increments of the
    /// result's XP outcome; the tournament data is left to the caller.
    /// </summary>
    public ResultTournamentPopupViewModel Apply(ResultPopupViewModel resultPopupViewModel)
    {
        ArgumentNullException.ThrowIfNull(resultPopupViewModel);
        GameInformation = resultPopupViewModel.GameInformation;
        GameResult = resultPopupViewModel.GameResult;
        Players = resultPopupViewModel.Players;
        PlayerLocalId = resultPopupViewModel.PlayerLocalId;
        XpChanged = resultPopupViewModel.XpChanged;
        XpIncrements = GameResult?.gameOutcomes?.xpOutcome?.increments;
        return this;
    }
}
