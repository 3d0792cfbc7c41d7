using Vuzizo.Accounts;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Managers.Tables;
using Vuzizo.Popups.Celebration;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The local player's result after a chip or special-event game, handed on by the result popup (or the piggy-bank
/// progress popup): the running celebration, the game (reused for the next one), the result's outcomes, the local
/// player's and the human partner's tiles and the XP change (none counts as no change).
/// </summary>
public class ResultPlayerPopupViewModel : PopupViewModel<ResultPlayerPopupUIView, ResultPlayerPopupUIViewController>, IResultHandOver
{
    public CelebrationVisualEffectViewModel? CelebrationVisualEffectViewModel { get; set; }

    public GameInformation? GameInformation { get; set; }

    public GameOutcomes? GameOutcomes { get; set; }

    public ResultPlayerModel? ResultPlayerModel { get; set; }

    public XpChanged? XpChanged { get; set; }

    /// <summary>The human partner's tile, or none when the partner was a computer player.</summary>
    public ResultPlayerModel? TeammateModel { get; set; }

    public override ViewId Id => ViewId.ResultPlayerPopup;
}
