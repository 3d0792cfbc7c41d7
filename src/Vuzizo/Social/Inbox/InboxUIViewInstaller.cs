using Vuzizo.App.DeepLinks;
using Vuzizo.Interface.Framework;
using Vuzizo.Social.Gifting;

namespace Vuzizo.Social.Inbox;

/// <summary>The inbox hears the inbox manager, the gifting limits and the inbox actions of deep links while it is open.</summary>
public sealed class InboxUIViewInstaller : UIViewInstaller<InboxUIView, InboxUIViewController>
{
    protected override void InstallBindings()
    {
        RouteSignal<InboxManagerChangedSignal>(c => c.UpdateMessages());
        RouteSignal<GiftingChangedSignal>(c => c.UpdateGiftTab());
        RouteSignal<DeepLinkManagerInboxActionSignal>((c, s) => c.OnDeepLinkManagerInboxAction(s.ActionString));
    }
}
