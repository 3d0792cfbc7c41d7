using Vuzizo.App.DeepLinks;
using Vuzizo.Interface.Framework;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Social.Gifting;

namespace Vuzizo.Social.Inbox;

/// <summary>The inbox hears the inbox manager, the gifting limits and the inbox actions of deep links while it is open.</summary>
public sealed class InboxUIViewInstaller : UIViewInstaller<InboxUIView, InboxUIViewController>
{
    protected override void InstallBindings()
    {
        ViewSignalRoutes.Route<InboxManagerChangedSignal, InboxUIViewController>(Container, (c, _) => c.UpdateMessages());
        ViewSignalRoutes.Route<GiftingChangedSignal, InboxUIViewController>(Container, (c, _) => c.UpdateGiftTab());
        ViewSignalRoutes.Route<DeepLinkManagerInboxActionSignal, InboxUIViewController>(Container, (c, s) => c.OnDeepLinkManagerInboxAction(s.ActionString));
    }
}
