using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The menu's view installer: the menu's own signals while it exists, each routed to the controller operation that
/// refreshes the part of the screen it concerns. The signals its entries hear are theirs, heard for the menu's life
/// through their routes. Every route is required: a signal no installer declared fails the menu's creation, and the
/// container check names it.
/// </summary>
public sealed class MenuUIViewInstaller : UIViewInstaller<MenuUIView, MenuUIViewController>
{
    protected override void InstallBindings()
    {
        Route<AppManagerGameModeChangedSignal>((c, _) => c.OnAppManagerGameModeChanged());
        Route<AppStartedOfflineSignal>((c, _) => c.Show());
        Route<ConnectionStateChanged>((c, s) => c.OnConnectionStateChanged(s));
        Route<FeatureFlagManagerChangedSignal>((c, _) => c.OnFeatureFlagManagerChanged());
        Route<GameResultAvailableSignal>((c, s) => c.OnGameManagerGameResultAvailable(s));
        Route<GameStateManagerChangedSignal>((c, _) => c.OnGameStateManagerChanged());
        Route<HelpshiftManagerMessagesUnreadChangedSignal>((c, _) => c.OnHelpshiftManagerMessagesUnreadChanged());
        Route<LoadGameSignal>((c, s) => c.OnLoadGame(s));
        Route<LocalizationLanguageChangedSignal>((c, _) => c.OnLocalizationLanguageChanged());
        Route<MenuHideSignal>((c, s) => c.Hide(s));
        Route<MenuShowSignal>((c, s) => c.Show(s));
        Route<SynchronizationDone>((c, s) => c.OnSynchronizationDone(s));
        Route<ViewManagerViewDisposedSignal>((c, s) => c.OnViewManagerViewDisposed(s));
        Route<XpChanged>((c, s) => c.OnXpManagerChanged(s));
    }

    private void Route<TSignal>(Action<MenuUIViewController, TSignal> call)
        where TSignal : class => Container.BindSignal<TSignal>().ToMethod(call);
}
