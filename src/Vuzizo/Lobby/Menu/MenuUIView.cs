using Engine.Geometry;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Tables;
using Vuzizo.Backend.Services;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Boosters;
using Vuzizo.Lobby.Menu.Corners;
using Vuzizo.Lobby.Menu.Side;
using Vuzizo.Lobby.Tutorials;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The main menu's view: its widgets, the fade of the whole menu, the cross-fade between the standard and the
/// tournament background and the connection banner. The menu is visible only while its object is active and its
/// group's alpha is above 0, which keeps the menu's own tasks waiting while it fades in.
/// </summary>
public class MenuUIView : UIView, IBuiltView<MenuParts>, IMenuTutorialHost
{
    public const string ConnectionConnectingLocaleKey = "mainmenu.connection_status.connecting";
    public const string ConnectionOfflineLocaleKey = "mainmenu.connection_status.offline";
    public const float TransitionSeconds = 0.25f;

    public static readonly Color ConnectionConnectingColor = Color.FromBytes(12, 88, 83);
    public static readonly Color ConnectionOfflineColor = Color.FromBytes(203, 35, 26);

    /// <summary>
    /// The dimmest the banner's text blinks or pulses to: its colour, mixed so far into the cream pill, still stands
    /// out from it as bold text must to be read (3:1).
    /// </summary>
    public const float ConnectionTextDimmestAlpha = 0.75f;

    private Sequence? _backgroundSequence;
    private Sequence? _connectionSequence;
    private Tween? _transitionSequence;
    private readonly Dictionary<MenuButtonSlot, ButtonElement> _added = [];
    private ViewParts<MenuParts> _parts;

    public ButtonElement TableLeftButtonElement => Parts.TableLeftButtonElement;

    public ButtonElement TableRightButtonElement => Parts.TableRightButtonElement;

    public CanvasGroup MenuGroup => Parts.MenuGroup;

    public CanvasGroup StandardBackgroundGroup => Parts.StandardBackgroundGroup;

    public CanvasGroup TournamentBackgroundGroup => Parts.TournamentBackgroundGroup;

    public FeatureNavigationElement FeatureNavigationElement => Parts.FeatureNavigationElement;

    public LayerComposition PlatformLayerComposition => Parts.PlatformLayerComposition;

    public MenuBottomLeftElement BottomLeftElement => Parts.BottomLeftElement;

    public MenuBottomRightElement BottomRightElement => Parts.BottomRightElement;

    public MenuTopLeftElement TopLeftElement => Parts.TopLeftElement;

    public MenuTopRightElement TopRightElement => Parts.TopRightElement;

    public MenuGameModeButtonElement GameModeButtonElement => Parts.GameModeButtonElement;

    public MenuOutOfChipsElement OutOfChipsElement => Parts.OutOfChipsElement;

    public MenuSpecialEventTeaseElement SpecialEventTeaseElement => Parts.SpecialEventTeaseElement;

    public MenuTournamentTeaseElement TournamentTeaseElement => Parts.TournamentTeaseElement;

    public MenuUnavailableGameModeTimerElement UnavailableGameModeTimerElement => Parts.UnavailableGameModeTimerElement;

    public MenuUnavailableGameModeTournamentElement UnavailableGameModeTournamentElement => Parts.UnavailableGameModeTournamentElement;

    public MenuUnavailableGameModeOfflineElement UnavailableGameModeOfflineElement => Parts.UnavailableGameModeOfflineElement;

    public NotificationButtonElement SettingsButtonElement => Parts.SettingsButtonElement;

    public PiggyBankButtonElement PiggyBankButtonElement => Parts.PiggyBankButtonElement;

    public TableScrollRectElement<TableModel> TableScrollRect => Parts.TableScrollRect;

    public TextElement ConnectionTextElement => Parts.ConnectionTextElement;

    public CanvasGroup ConnectionGroup => Parts.ConnectionGroup;

    public VirtualCurrencyButtonElement ShopButtonElement => Parts.ShopButtonElement;

    public NotificationButtonElement CollectionButtonElement => Parts.CollectionButtonElement;

    public MenuDailyBonusButtonElement DailyBonusButtonElement => Parts.DailyBonusButtonElement;

    public NotificationButtonElement GiftButtonElement => Parts.GiftButtonElement;

    public FeedbackButtonElement FeedbackButtonElement => Parts.FeedbackButtonElement;

    public NotificationButtonElement InboxButtonElement => Parts.InboxButtonElement;

    public NotificationButtonElement LeaguesButtonElement => Parts.LeaguesButtonElement;

    public NotificationButtonElement MissionButtonElement => Parts.MissionButtonElement;

    public MenuAvatarButtonElement ProfileButtonElement => Parts.ProfileButtonElement;

    public NotificationButtonElement SocialButtonElement => Parts.SocialButtonElement;

    public MenuBoosterElement BoosterElement => Parts.BoosterElement;

    UIView IMenuTutorialHost.View => this;

    /// <summary>Raised whenever the view's screen dimensions change.</summary>
    public Signal OnDimensionChangeSignal { get; } = new();

    /// <summary>Active, and the menu's group not fully transparent.</summary>
    public override bool IsVisible => base.IsVisible && MenuGroup.Alpha > 0;

    /// <summary>The show or hide animation running, if any.</summary>
    public Tween? TransitionSequence => _transitionSequence;

    private MenuParts Parts => _parts.Of(this);

    public void Build(MenuParts parts) => _parts.Set(parts, this);

    /// <summary>The button of <paramref name="slot"/>: one the template places, or one added to the feature bar; none before it is added.</summary>
    public ButtonElement? Button(MenuButtonSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        return slot.Name switch
        {
            _ when slot.IsAdded => _added.GetValueOrDefault(slot),
            nameof(MenuButtonSlot.Collection) => CollectionButtonElement,
            nameof(MenuButtonSlot.DailyBonus) => DailyBonusButtonElement,
            nameof(MenuButtonSlot.Gift) => GiftButtonElement,
            nameof(MenuButtonSlot.Inbox) => InboxButtonElement,
            nameof(MenuButtonSlot.Leagues) => LeaguesButtonElement,
            nameof(MenuButtonSlot.Mission) => MissionButtonElement,
            nameof(MenuButtonSlot.PiggyBank) => PiggyBankButtonElement,
            nameof(MenuButtonSlot.Profile) => ProfileButtonElement,
            nameof(MenuButtonSlot.Shop) => ShopButtonElement,
            nameof(MenuButtonSlot.Social) => SocialButtonElement,
            _ => null,
        };
    }

    /// <summary>Keeps a button added to the feature bar for an entry the template has no place for.</summary>
    public void AddButton(MenuButtonSlot slot, ButtonElement button)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(button);
        if (!slot.IsAdded || !_added.TryAdd(slot, button))
        {
            throw new InvalidOperationException($"The menu has a {slot} button already.");
        }
    }

    /// <summary>The first-run menu tutorial's elements.</summary>
    public TutorialElement[] GetTutorialElements() => Parts.TutorialElements.Tutorial;

    /// <summary>The booster tutorial's elements.</summary>
    public TutorialElement[] GetTutorialBoosterElements() => Parts.TutorialElements.Booster;

    /// <summary>The piggy-bank tutorial's elements.</summary>
    public TutorialElement[] GetTutorialPiggyBankElements() => Parts.TutorialElements.PiggyBank;

    public override void Initialize()
    {
        base.Initialize();
        StandardBackgroundGroup.Node.SetActive(true);
        ConnectionTextElement.Node.SetActive(true);
        TournamentBackgroundGroup.Node.SetActive(true);
    }

    /// <summary>
    /// Shows the menu: with a transition it fades in (the popup sound first) and calls back when shown; without, it is
    /// there at once and calls back at once, as does an already visible menu. A running hide ends before the menu
    /// comes back, so that it cannot leave the menu switched off behind the new fade.
    /// </summary>
    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            _transitionSequence.Finalize(TweenFinalizeId.Complete);
        }

        if (!IsVisible || IsHiding)
        {
            if (IsHiding)
            {
                _transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
            }

            Node.SetActive(true);
            if (useTransition)
            {
                if (PlayAnimationSound)
                {
                    AudioManager.Play(ViewSound.PopupIn);
                }

                TransitionIn(() => InTransitionDone(transitionDone));
                return;
            }

            MenuGroup.Alpha = 1;
            MenuGroup.BlocksRaycasts = true;
        }

        transitionDone?.Invoke();
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            _transitionSequence.Finalize(TweenFinalizeId.Complete);
        }

        base.Hide(useTransition, transitionDone);
    }

    public override void Dispose()
    {
        base.Dispose();
        _backgroundSequence.KillSafe(complete: false);
        _connectionSequence.KillSafe(complete: false);
        _transitionSequence.KillSafe(complete: false);
    }

    /// <summary>One background fully shown, the other hidden, at once.</summary>
    public void SwitchBackground(bool isStandard)
    {
        _backgroundSequence.KillSafe(complete: false);
        StandardBackgroundGroup.Alpha = isStandard ? 1 : 0;
        TournamentBackgroundGroup.Alpha = isStandard ? 0 : 1;
    }

    /// <summary>Cross-fades to one background over <paramref name="duration"/> (linear).</summary>
    public void AnimateSwitchBackground(bool isStandard, float duration)
    {
        _backgroundSequence.KillSafe(complete: false);
        _backgroundSequence = Tween.Sequence()
            .Join(StandardBackgroundGroup.DOFade(isStandard ? 1 : 0, duration).SetEase(Ease.Linear))
            .Join(TournamentBackgroundGroup.DOFade(isStandard ? 0 : 1, duration).SetEase(Ease.Linear));
    }

    /// <summary>
    /// The banner of the connection: "Offline" blinking twice every 2 s, "Connecting…" pulsing, nothing once connected.
    /// Only the text blinks and pulses, and never paler than <see cref="ConnectionTextDimmestAlpha"/>; its pill stays,
    /// so that the banner can be read at every moment of a blink and never vanishes.
    /// </summary>
    public void AnimateConnectionState(ConnectionState value)
    {
        _connectionSequence.KillSafe(complete: false);
        _connectionSequence = null;
        var banner = ConnectionTextElement;
        banner.Node.SetActive(true);
        var group = ConnectionGroup;
        switch (value)
        {
            case ConnectionState.Offline when banner.Text is { } label:
                Banner(banner, ConnectionOfflineLocaleKey, ConnectionOfflineColor, group);
                _connectionSequence = Tween.Sequence()
                    .AppendInterval(2f)
                    .Append(label.DOFade(ConnectionTextDimmestAlpha, 0.3f)).Append(label.DOFade(1, 0.3f))
                    .Append(label.DOFade(ConnectionTextDimmestAlpha, 0.3f)).Append(label.DOFade(1, 0.3f))
                    .SetLoops(-1, LoopType.Restart);
                break;
            case ConnectionState.Connecting when banner.Text is { } label:
                Banner(banner, ConnectionConnectingLocaleKey, ConnectionConnectingColor, group);
                _connectionSequence = Tween.Sequence()
                    .Append(label.DOFade(ConnectionTextDimmestAlpha, 0.8f)).Append(label.DOFade(1, 0.8f))
                    .SetLoops(-1, LoopType.Restart);
                break;
            case ConnectionState.Connected:
                banner.SetText(string.Empty);
                group.Alpha = 0;
                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        MenuGroup.Alpha = 0;
        MenuGroup.BlocksRaycasts = false;
    }

    protected override void OnRectSizeChanged() => OnDimensionChangeSignal.Invoke();

    protected override void TransitionIn(Action done) => Fade(1, blocks: true, done);

    protected override void TransitionOut(Action done) => Fade(0, blocks: false, done);

    private static void Banner(TextElement banner, string key, Color color, CanvasGroup group)
    {
        banner.SetLocaleKey(key);
        if (banner.Text is { } label)
        {
            label.Color = color;
        }

        group.Alpha = 1;
    }

    private void Fade(float alpha, bool blocks, Action done)
    {
        _transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        MenuGroup.BlocksRaycasts = blocks;
        _transitionSequence = MenuGroup.DOFade(alpha, TransitionSeconds).SetEase(Ease.Linear).OnComplete(done);
    }
}
