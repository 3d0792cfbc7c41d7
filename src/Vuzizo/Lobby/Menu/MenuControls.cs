using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The menu's controls bound to their handlers (its entries bind their own buttons), and the buttons that are the
/// menu's own: the game mode, the feedback and the settings.
/// </summary>
public sealed class MenuControls(MenuUIViewController menu)
{
    private readonly MenuUIViewController _menu = menu ?? throw new ArgumentNullException(nameof(menu));

    private MenuUIView View => _menu.View;

    /// <summary>The game-mode button's key for the variant; "NOT_SET" for an unknown one.</summary>
    public static string GetGameModeKey(GameVariantId variant) => variant switch
    {
        GameVariantId.Vuzizo => "menu.gameMode.vuzizo",
        GameVariantId.Coinche => "menu.gameMode.coinche",
        GameVariantId.VuzizoWithMelds => "menu.gameMode.vuzizoWithMelds",
        GameVariantId.Contree => "menu.gameMode.contree",
        _ => "NOT_SET",
    };

    /// <summary>Binds the view's controls and the carousel's signals to the menu's handlers.</summary>
    public void Bind()
    {
        var view = View;
        var carousel = _menu.Carousel;
        var panels = _menu.Panels;
        Bind(view.GameModeButtonElement, OnGameModeClicked);
        Bind(view.FeedbackButtonElement, OnFeedbackClicked);
        Bind(view.SettingsButtonElement, OnSettingsClicked);
        Bind(view.TableLeftButtonElement, carousel.OnTableLeftClicked);
        Bind(view.TableRightButtonElement, carousel.OnTableRightClicked);
        Bind(view.UnavailableGameModeOfflineElement.GameModeButtonElement, panels.OnUnavailableGameModeOfflineGameModeClicked);
        Bind(view.UnavailableGameModeTimerElement.GameModeButtonElement, panels.OnUnavailableGameModeTimerGameModeClicked);
        Bind(view.UnavailableGameModeTournamentElement.GameModeButtonElement, panels.OnUnavailableGameModeTournamentGameModeClicked);
        view.UnavailableGameModeTimerElement.OnTimerCompleteSignal.AddListener(panels.OnUnavailableGameModeTimerCompleted);
        Bind(view.OutOfChipsElement.ShopButtonElement, panels.OnOutOfChipsShopClicked);
        Bind(view.OutOfChipsElement.TableButtonElement, panels.OnOutOfChipsTableClicked);
        Bind(view.SpecialEventTeaseElement.ConfirmButtonElement, panels.OnSpecialEventTeaseConfirmClicked);
        Bind(view.TournamentTeaseElement.TableButtonElement, panels.OnTournamentTeaseTableClicked);
        var scroll = view.TableScrollRect;
        scroll.LayoutGroup?.OnLayoutHorizontalSignal.AddListener(carousel.OnTableScrollHorizontalLayout);
        scroll.OnEndDragSignal.AddListener(_ => carousel.OnTableScrollEndDrag());
        scroll.OnFocusSignal.AddListener(carousel.OnTableScrollFocus);
        scroll.OnFocusStartSignal.AddListener(carousel.OnTableScrollFocusStart);
    }

    /// <summary>Off the web build and with its flag, in the device's language.</summary>
    public void RefreshFeedback()
    {
        var button = View.FeedbackButtonElement;
        button.Node.SetActive(!MenuUIViewController.IsWebBuild && _menu.FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.FeedbackButtonEnabled));
        if (_menu.DeviceInfo.SystemLanguage == "French")
        {
            button.SetLayerFrench();
        }
        else
        {
            button.SetLayerEnglish();
        }
    }

    /// <summary>
    /// Without the new modes a melds variant falls back to Vuzizo (stored only when online with synchronised data);
    /// the button, its hint, the tiles and the tournament teaser follow the variant, and an open panel is decided again.
    /// </summary>
    public void RefreshGameMode()
    {
        var app = _menu.AppManager;
        if (_menu.FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.EnableNewGameModes))
        {
            app.SetGameVariant(app.GameVariantStorage, isTemporarily: false);
        }
        else if (app.GameVariant is GameVariantId.VuzizoWithMelds or GameVariantId.Contree)
        {
            app.SetGameVariant(GameVariantId.Vuzizo, isTemporarily: !(_menu.IsOnline && _menu.RecentAllUserData is not null));
        }

        var variant = app.GameVariant;
        var button = View.GameModeButtonElement;
        button.SetLocaleKey(GetGameModeKey(variant));
        if (_menu.SettingsManager.HasHintGameTypeEnabled)
        {
            button.ShowHint();
        }
        else
        {
            button.HideHint();
        }

        foreach (var tile in _menu.CarouselTiles())
        {
            tile.SetGameMode(variant);
        }

        View.TournamentTeaseElement.SetGameMode(variant);
        _menu.Panels.RefreshStatusAfterVariantChange();
    }

    /// <summary>Unread answers of customer support.</summary>
    public void RefreshSettings()
    {
        var unread = _menu.HelpshiftManager.MessagesUnread;
        MenuButton.SetBadge(View.SettingsButtonElement.NotificationElement, unread > 0, unread.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The variant's hint is done with once the player opens the game modes.</summary>
    public void OnGameModeClicked()
    {
        _menu.PlayClick();
        _menu.SettingsManager.SetHintGameTypeActive(false);
        RefreshGameMode();
        _menu.ViewManager.Create(new GameModeViewModel());
    }

    public void OnFeedbackClicked()
    {
        _menu.PlayClick();
        _menu.HelpshiftManager.OpenFeedbackForm();
    }

    public void OnSettingsClicked()
    {
        _menu.PlayClick();
        _menu.ViewManager.Create(ViewId.SettingsPopup);
    }

    private static void Bind(ButtonElement? element, Action handler) => element?.Button?.OnClick.AddListener(() => handler());
}
