using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Result;

/// <summary>The local player's result after a chip or special-event game, handed on by the result popup or the piggy-bank progress popup.</summary>
public class ResultPlayerPopupViewModel : ResultHandOverViewModel<ResultPlayerPopupUIView, ResultPlayerPopupUIViewController>
{
    public override ViewId Id => ViewId.ResultPlayerPopup;
}
