using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Flags;
using Vuzizo.App.Notifications;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Leanplum;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// The inbox over the backend's inbox operations and the app's deep links, reachable by its class and interfaces, with
/// its change signal; it hears the synchronisation, the vendors' inbox changes, the feature flags, the merge of the
/// remote texts, a change of language and the push of a new message; with it what the inbox screen claims.
/// </summary>
public sealed class InboxManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<InboxOperations>().AsSingle();
        Container.BindInterfacesTo<InboxDeepLinks>().AsSingle();
        Container.BindInterfacesTo<PaymentInboxChipGrants>().AsSingle();
        Container.Bind<InboxClaims>().AsSingle();
        Container.BindInterfacesAndSelfTo<InboxManager>().AsSingle();
        Container.DeclareSignal<InboxManagerChangedSignal>().OptionalSubscriber();
        Container.BindSignal<BrazeManagerContentCardsChangedSignal>().ToMethod<InboxManager>(m => m.OnBrazeManagerContentCardsChanged());
        Container.BindSignal<FeatureFlagManagerChangedSignal>().ToMethod<InboxManager>(m => m.OnFeatureFlagManagerChanged());
        Container.BindSignal<LeanplumManagerInboxChangedSignal>().ToMethod<InboxManager>(m => m.OnLeanplumManagerInboxChanged());
        Container.BindSignal<LocalizationManagerRemoteLocaleUpdatedSignal>().ToMethod<InboxManager>(m => m.OnLocalizationManagerRemoteLocaleUpdated());
        Container.BindSignal<LocalizationLanguageChangedSignal>().ToMethod<InboxManager>(m => m.OnLocalizationLanguageChanged());
        Container.BindSignal<NotificationManagerMessageSignal<InboxMessageAddedNotificationModel>>().ToMethod<InboxManager>((m, s) => m.OnNotificationManagerMessage(s.NotificationModel));
        Container.BindSignal<SynchronizationDone>().ToMethod<InboxManager>((m, s) => m.OnSynchronizationDone(s.Response));
    }
}
