using Vuzizo.Accounts;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Rules.Players;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The result popup of standard, special-event and training games, filled by the table from the game manager: the
/// game that ended, its result (for training the one built from the local scores), the seated players and the XP
/// change (none for training).
/// </summary>
public class ResultPopupViewModel : PopupViewModel<ResultPopupUIView, ResultPopupUIViewController>
{
    public bool IsTraining { get; set; }

    public GameInformation? GameInformation { get; set; }

    public GameResult? GameResult { get; set; }

    /// <summary>The table's players in seat order; an empty seat is an empty entry.</summary>
    public Player?[]? Players { get; set; }

    /// <summary>The local user's id.</summary>
    public string? PlayerLocalId { get; set; }

    public XpChanged? XpChanged { get; set; }

    public override ViewId Id => ViewId.ResultPopup;
}
