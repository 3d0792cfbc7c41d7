using Engine.Injection;
using Engine.Lifecycle;
using Vuzizo.App.Constants;
using Vuzizo.App.DeepLinks;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups;

/// <summary>
/// The controller every popup derives from: the close button and the back key (both refused while the close is
/// disabled or removed), the close callback run once, the close deep link run only after the popup has gone and only
/// after a close, images named by the opening's parameters, the popup atlases of the synchronised configuration, and
/// the popup events of popups opened from a deep link or with tracking.
/// </summary>
public class PopupUIViewController<TView> : UIViewController<TView>
    where TView : PopupUIView
{
    public const string OpenPopupEvent = "Open_Popup";
    public const string DismissPopupEvent = "Dismiss_Popup";
    public const string ClickDeeplinkEvent = "Click_Deeplink";
    public const string PopupTypeProperty = "popup_type";
    public const string CloseTriggerProperty = "close_trigger";
    public const string DeeplinkIdProperty = "deeplink_id";
    public const string XButtonTrigger = "x_button";
    public const string BackButtonTrigger = "back_button";
    public const string CloseButtonTrigger = "close_button";

    /// <summary>The popup events go to the service's own tracking and Leanplum.</summary>
    public const AnalyticFlag EventReceivers = AnalyticFlag.Pelorin | AnalyticFlag.Leanplum;

    private bool _hasOnCloseTriggered;

    /// <summary>The popup part of the applied view model; none until the concrete popup applies it.</summary>
    protected PopupViewModelSnapshot? popupViewModel;

    /// <summary>The popup section of the synchronised client configuration, or an empty one.</summary>
    protected ClientConfigResponsePopup config = new();

    /// <summary>The atlases the configuration names for popup images, in order.</summary>
    protected List<SpriteAtlasId> spriteAtlasIds = [];

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    /// <summary>
    /// The app's deep links, which the close and the buttons may run; optional: the development scenes show their
    /// popups without the app's start-up, promotions and schedule that the deep links need, and ignore the links.
    /// </summary>
    [Inject(Optional = true)]
    public DeepLinkManager? DeepLinkManager { get; set; }

    [Inject]
    public ServiceDirector ServiceDirector { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    /// <summary>The texts, for the derived popups.</summary>
    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public IApplicationLifecycle Lifecycle { get; set; } = null!;

    public PopupViewModelSnapshot? PopupViewModel => popupViewModel;

    public DisposeId DisposeId => disposeId;

#pragma warning disable IDE1006 // The documented names.
    /// <summary>The opening carries a deep link.</summary>
    public bool hasParameterDeeplink => !string.IsNullOrEmpty(viewModel?.GetParameter(ViewParameterId.Deeplink));

    /// <summary>The opening asks for tracking.</summary>
    public bool hasParameterTracking => !string.IsNullOrEmpty(viewModel?.GetParameter(ViewParameterId.Tracking));

    /// <summary>The popup events are sent: the popup was opened from a deep link or with tracking.</summary>
    public bool hasTracking => hasParameterDeeplink || hasParameterTracking;
#pragma warning restore IDE1006

    /// <summary>Whether the back key went down in this frame.</summary>
    protected bool IsBackKeyDown => Lifecycle.BackKeyDown;

    /// <summary>Hides the view, lets it take input, reads the popup atlases of the configuration and wires the close button.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (view.CanvasGroup is { } group)
        {
            group.Interactable = true;
        }

        config = ServiceDirector.GameConfiguration?.client_config?.popup ?? new ClientConfigResponsePopup();
        spriteAtlasIds = (config.SpriteAtlases ?? []).Select(ReadAtlasId).ToList();
        view.CloseButtonElement?.Button?.OnClick.AddListener(OnCloseClicked);
    }

    /// <summary>The open event when tracked, then the base show (back-button stack, transition).</summary>
    public override void Show()
    {
        if (hasTracking)
        {
            TrackPopupOpen();
        }

        base.Show();
    }

    /// <summary>
    /// A back-key escape is refused while the close is disabled or removed (the popup stays open and stacked); otherwise
    /// it is a dismissal by the back key. Then the popup leaves the back-button stack and its view escapes.
    /// </summary>
    public override void Escape()
    {
        if (IsBackKeyDown)
        {
            if (popupViewModel is { HasDisabledClose: true } or { HasRemovedClose: true })
            {
                return;
            }

            OnBackButton();
        }

        base.Escape();
    }

    /// <summary>The dispose action, then the popup's own end (the base runs the close deep link after a close).</summary>
    public override void Dispose()
    {
        base.Dispose();
        OnDisposeAction();
    }

    /// <summary>Keeps the popup part of the view model; the close button takes input unless the close is disabled.</summary>
    public virtual void Apply(PopupViewModelSnapshot? value)
    {
        popupViewModel = value;
        if (value is not null && view.CloseButtonElement?.Button is { } close)
        {
            close.Interactable = !value.HasDisabledClose;
        }
    }

    /// <summary>
    /// Fills <paramref name="value"/> with the image its identifier names in the view model's images: the loader spins
    /// while the atlases are searched (<paramref name="ids"/>, else the configured ones, else the popup pool), then the
    /// sprite found (or none) shows and <paramref name="onDone"/> runs. An element without an entry is left as it is.
    /// </summary>
    public virtual void ApplyImage(LoaderImageElement? value, IReadOnlyList<SpriteAtlasId>? ids = null, Action? onDone = null)
    {
        if (popupViewModel?.Images is not { } images || value is null
            || !images.TryGetValue(value.Identifier.ToLowerInvariant(), out var spriteName))
        {
            return;
        }

        var atlases = ids is { Count: > 0 } ? ids.Select(i => i.ToString()).ToArray()
            : spriteAtlasIds.Count > 0 ? spriteAtlasIds.Select(i => i.ToString()).ToArray()
            : AppConstant.SpriteAtlasPoolPopup.ToArray();
        var show = value.Activate();
        SpriteAtlasManager.GetSprite(spriteName, atlases, sprite =>
        {
            show(sprite);
            onDone?.Invoke();
        });
    }

    /// <summary>The back key's close: the dismissal event, then the close callback.</summary>
    public virtual void OnBackButton()
    {
        if (hasTracking)
        {
            TrackPopupDismiss(BackButtonTrigger);
        }

        TriggerOnClose();
    }

    /// <summary>The close button: the click sound, the dismissal event, the close callback, then the escape.</summary>
    public virtual void OnCloseClicked()
    {
        PlayClick();
        if (hasTracking)
        {
            TrackPopupDismiss(XButtonTrigger);
        }

        TriggerOnClose();
        Escape();
    }

    /// <summary>The first close marks the popup as closed and runs the close callback; later closes do nothing.</summary>
    public virtual void TriggerOnClose()
    {
        if (_hasOnCloseTriggered)
        {
            return;
        }

        disposeId = DisposeId.Close;
        _hasOnCloseTriggered = true;
        popupViewModel?.OnCloseAction?.Invoke();
    }

    /// <summary>After the view was destroyed: a popup closed by its close button, the back key or a close runs its close deep link.</summary>
    public virtual void OnDisposeAction()
    {
        if (disposeId == DisposeId.Close)
        {
            RunDeepLink(popupViewModel?.CloseAction);
        }
    }

    /// <summary>Closes at once, without transition, event or callback; the way the popup ended stays as it was.</summary>
    public virtual void EscapeInstantly()
    {
        InputManager.RemoveFromViewControllerStack(view);
        view.Hide(false);
        if (!view.IsDestroyed)
        {
            view.Node.Destroy();
        }
    }

    /// <summary>The plain escape, without the back-key test, for popups that escape from callbacks of their own.</summary>
    public void EscapeBase() => base.Escape();

    public virtual void TrackPopupOpen() => Track(OpenPopupEvent, new Dictionary<string, object> { [PopupTypeProperty] = GetDeeplinkType() ?? string.Empty });

    public virtual void TrackPopupDismiss(string trigger) => Track(DismissPopupEvent, new Dictionary<string, object>
    {
        [PopupTypeProperty] = GetDeeplinkType() ?? string.Empty,
        [CloseTriggerProperty] = trigger,
    });

    /// <summary>The deep-link click event: the popup type first, then <paramref name="eventProperties"/>.</summary>
    public virtual void TrackPopupDeeplinkClick(IDictionary<string, object> eventProperties)
    {
        ArgumentNullException.ThrowIfNull(eventProperties);
        var properties = new Dictionary<string, object> { [PopupTypeProperty] = GetDeeplinkType() ?? string.Empty };
        foreach (var (key, value) in eventProperties)
        {
            properties[key] = value;
        }

        Track(ClickDeeplinkEvent, properties);
    }

    /// <summary>The opening's type parameter when given, else the name of the view model's id; none without a view model.</summary>
    public virtual string? GetDeeplinkType()
    {
        if (viewModel is null)
        {
            return null;
        }

        var type = viewModel.GetParameter(ViewParameterId.Type);
        return string.IsNullOrEmpty(type) ? viewModel.Id.ToString() : type;
    }

    public virtual string? GetDeeplinkDescription() => viewModel?.GetParameter(ViewParameterId.Description);

    /// <summary>
    /// Where the link that opened this popup came from, the app's own when the app opened it: the popup's links run with
    /// that origin's rights, so a link from outside cannot reach through the popup what it may not open itself.
    /// </summary>
    public DeepLinkOrigin LinkOrigin => DeepLinkOpening.OriginOf(viewModel);

    /// <summary>
    /// Runs <paramref name="link"/> through the deep-link manager, with the origin of the popup's opening, when it is a
    /// link of the app's scheme; anything else is ignored.
    /// </summary>
    protected void RunDeepLink(string? link)
    {
        if (DeepLinkManager is { } links && links.IsValidDeepLink(link))
        {
            links.Execute(link!, LinkOrigin);
        }
    }

    protected void PlayClick() => AudioManager.PlaySfx(AudioGroup.GeneralClick);

    private void Track(string name, IDictionary<string, object> properties) =>
        AnalyticsManager.Track(name, 1, properties, null, EventReceivers);

    private static SpriteAtlasId ReadAtlasId(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return SpriteAtlasId.Basis;
        }

        if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number))
        {
            return (SpriteAtlasId)number;
        }

        return Enum.TryParse<SpriteAtlasId>(text, ignoreCase: true, out var id) ? id : SpriteAtlasId.Basis;
    }
}
