using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The short popup between the result and the player result that shows what the game put into the piggy bank; it
/// hands its fields on to the player result popup when it has gone.
/// </summary>
public class ResultPiggyBankProgressPopupUIViewModel : ResultHandOverViewModel<ResultPiggyBankProgressPopupUIView, ResultPiggyBankProgressPopupUIViewController>
{
    public override ViewId Id => ViewId.ResultPiggyBankProgressPopup;
}
