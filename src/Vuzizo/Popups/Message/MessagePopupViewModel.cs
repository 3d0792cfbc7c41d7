using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Message;

/// <summary>The message popup, opened by its id with parameters (deep links, in-app messages); also the flat form of every message popup model.</summary>
public class MessagePopupViewModel : MessagePopupViewModel<MessagePopupUIView, MessagePopupUIViewController>
{
    public override ViewId Id => ViewId.MessagePopup;
}
