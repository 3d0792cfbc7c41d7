using Vuzizo.Accounts;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Managers.Tables;
using Vuzizo.Popups.Celebration;
using Vuzizo.Popups.Result;

namespace Vuzizo.Popups.PiggyBank;

/// <summary>
/// The short popup between the result and the player result that shows what the game put into the piggy bank; it
/// hands its fields on to the player result popup when it has gone.
/// </summary>
public class ResultPiggyBankProgressPopupUIViewModel : PopupViewModel<ResultPiggyBankProgressPopupUIView, ResultPiggyBankProgressPopupUIViewController>, IResultHandOver
{
    public CelebrationVisualEffectViewModel? CelebrationVisualEffectViewModel { get; set; }

    public GameInformation? GameInformation { get; set; }

    public GameOutcomes? GameOutcomes { get; set; }

    public ResultPlayerModel? ResultPlayerModel { get; set; }

    public XpChanged? XpChanged { get; set; }

    public ResultPlayerModel? TeammateModel { get; set; }

    public override ViewId Id => ViewId.ResultPiggyBankProgressPopup;
}
