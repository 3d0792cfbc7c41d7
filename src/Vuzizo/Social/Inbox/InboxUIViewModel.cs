/*
 * Ties the inbox view and its controller to the inbox's view id.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Social.Inbox;

/// <summary>Opens the Inbox screen.</summary>
public class InboxUIViewModel : ViewModel<InboxUIView, InboxUIViewController>
{
    public override ViewId Id => ViewId.Inbox;
}
