using Engine.Geometry;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Tables;
using Vuzizo.Backend.Services;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Menu.Corners;
using Vuzizo.Lobby.Menu.Side;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The main menu's view: its widgets, the fade of the whole menu, the cross-fade between the standard and the
/// tournament background and the connection banner. The menu is visible only while its object is active and its
/// group's alpha is above 0, which keeps the menu's own tasks waiting while it fades in.
/// </summary>
public partial class MenuUIView : UIView
{
    public const string ConnectionConnectingLocaleKey = "mainmenu.connection_status.connecting";
    public const string ConnectionOfflineLocaleKey = "mainmenu.connection_status.offline";
    public const float TransitionSeconds = 0.25f;

    public static readonly Color ConnectionConnectingColor = Color.FromBytes(12, 88, 83);
    public static readonly Color ConnectionOfflineColor = Color.FromBytes(203, 35, 26);

    private Sequence? _backgroundSequence;
    private Sequence? _connectionSequence;
    private Tween? _transitionSequence;

    public ButtonElement? TableLeftButtonElement { get; set; }

    public ButtonElement? TableRightButtonElement { get; set; }

    /// <summary>Fades the whole menu and blocks its input while it is hidden.</summary>
    public CanvasGroup? MenuGroup { get; set; }

    public CanvasGroup? StandardBackgroundGroup { get; set; }

    public CanvasGroup? TournamentBackgroundGroup { get; set; }

    public FeatureNavigationElement? FeatureNavigationElement { get; set; }

    /// <summary>Layers "Phone", "Tablet" and "Web".</summary>
    public LayerComposition? PlatformLayerComposition { get; set; }

    public MenuBottomLeftElement? BottomLeftElement { get; set; }

    public MenuBottomRightElement? BottomRightElement { get; set; }

    public MenuTopLeftElement? TopLeftElement { get; set; }

    public MenuTopRightElement? TopRightElement { get; set; }

    public MenuGameModeButtonElement? GameModeButtonElement { get; set; }

    public MenuOutOfChipsElement? OutOfChipsElement { get; set; }

    public MenuSpecialEventTeaseElement? SpecialEventTeaseElement { get; set; }

    public MenuTournamentTeaseElement? TournamentTeaseElement { get; set; }

    public MenuUnavailableGameModeTimerElement? UnavailableGameModeTimerElement { get; set; }

    public MenuUnavailableGameModeTournamentElement? UnavailableGameModeTournamentElement { get; set; }

    public MenuUnavailableGameModeOfflineElement? UnavailableGameModeOfflineElement { get; set; }

    public NotificationButtonElement? SettingsButtonElement { get; set; }

    public PiggyBankButtonElement? PiggyBankButtonElement { get; set; }

    public TableScrollRectElement<TableModel>? TableScrollRect { get; set; }

    /// <summary>The connection banner's text.</summary>
    public TextElement? ConnectionTextElement { get; set; }

    /// <summary>Fades the banner (its text over its pill).</summary>
    public CanvasGroup? ConnectionGroup { get; set; }

    public VirtualCurrencyButtonElement? ShopButtonElement { get; set; }

    public NotificationButtonElement? CollectionButtonElement { get; set; }

    public MenuDailyBonusButtonElement? DailyBonusButtonElement { get; set; }

    public NotificationButtonElement? GiftButtonElement { get; set; }

    public FeedbackButtonElement? FeedbackButtonElement { get; set; }

    public NotificationButtonElement? InboxButtonElement { get; set; }

    public NotificationButtonElement? LeaguesButtonElement { get; set; }

    public NotificationButtonElement? MissionButtonElement { get; set; }

    public MenuAvatarButtonElement? ProfileButtonElement { get; set; }

    public NotificationButtonElement? SocialButtonElement { get; set; }

    /// <summary>Raised whenever the view's screen dimensions change.</summary>
    public Signal OnDimensionChangeSignal { get; } = new();

    /// <summary>Active, and the menu's group not fully transparent.</summary>
    public override bool IsVisible => base.IsVisible && (MenuGroup?.Alpha ?? 1) > 0;

    /// <summary>The show or hide animation running, if any.</summary>
    public Tween? TransitionSequence => _transitionSequence;

    public override void Initialize()
    {
        base.Initialize();
        StandardBackgroundGroup?.Node.SetActive(true);
        ConnectionTextElement?.Node.SetActive(true);
        TournamentBackgroundGroup?.Node.SetActive(true);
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
                    AudioManager?.Play(ViewSound.PopupIn);
                }

                TransitionIn(() => InTransitionDone(transitionDone));
                return;
            }

            if (MenuGroup is { } group)
            {
                group.Alpha = 1;
                group.BlocksRaycasts = true;
            }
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
        if (StandardBackgroundGroup is { } standard)
        {
            standard.Alpha = isStandard ? 1 : 0;
        }

        if (TournamentBackgroundGroup is { } tournament)
        {
            tournament.Alpha = isStandard ? 0 : 1;
        }
    }

    /// <summary>Cross-fades to one background over <paramref name="duration"/> (linear).</summary>
    public void AnimateSwitchBackground(bool isStandard, float duration)
    {
        _backgroundSequence.KillSafe(complete: false);
        var sequence = Tween.Sequence();
        if (StandardBackgroundGroup is { } standard)
        {
            sequence.Join(standard.DOFade(isStandard ? 1 : 0, duration).SetEase(Ease.Linear));
        }

        if (TournamentBackgroundGroup is { } tournament)
        {
            sequence.Join(tournament.DOFade(isStandard ? 0 : 1, duration).SetEase(Ease.Linear));
        }

        _backgroundSequence = sequence;
    }

    /// <summary>The banner of the connection: "Offline" blinking twice every 2 s, "Connecting…" pulsing, nothing once connected.</summary>
    public void AnimateConnectionState(ConnectionState value)
    {
        _connectionSequence.KillSafe(complete: false);
        _connectionSequence = null;
        if (ConnectionTextElement is not { } banner)
        {
            return;
        }

        banner.Node.SetActive(true);
        var group = ConnectionGroup;
        switch (value)
        {
            case ConnectionState.Offline:
                Banner(banner, ConnectionOfflineLocaleKey, ConnectionOfflineColor, group);
                if (group is not null)
                {
                    _connectionSequence = Tween.Sequence()
                        .AppendInterval(2f)
                        .Append(group.DOFade(0.1f, 0.3f)).Append(group.DOFade(1, 0.3f))
                        .Append(group.DOFade(0.1f, 0.3f)).Append(group.DOFade(1, 0.3f))
                        .SetLoops(-1, LoopType.Restart);
                }

                break;
            case ConnectionState.Connecting:
                Banner(banner, ConnectionConnectingLocaleKey, ConnectionConnectingColor, group);
                if (group is not null)
                {
                    _connectionSequence = Tween.Sequence()
                        .Append(group.DOFade(0.5f, 0.8f)).Append(group.DOFade(1, 0.8f))
                        .SetLoops(-1, LoopType.Restart);
                }

                break;
            case ConnectionState.Connected:
                banner.SetText(string.Empty);
                if (group is not null)
                {
                    group.Alpha = 0;
                }

                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (MenuGroup is { } group)
        {
            group.Alpha = 0;
            group.BlocksRaycasts = false;
        }
    }

    protected override void OnRectSizeChanged() => OnDimensionChangeSignal.Invoke();

    protected override void TransitionIn(Action done) => Fade(1, blocks: true, done);

    protected override void TransitionOut(Action done) => Fade(0, blocks: false, done);

    private static void Banner(TextElement banner, string key, Color color, CanvasGroup? group)
    {
        banner.SetLocaleKey(key);
        if (banner.Text is { } label)
        {
            label.Color = color;
        }

        if (group is not null)
        {
            group.Alpha = 1;
        }
    }

    private void Fade(float alpha, bool blocks, Action done)
    {
        _transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        if (MenuGroup is not { } group)
        {
            _transitionSequence = null;
            done();
            return;
        }

        group.BlocksRaycasts = blocks;
        _transitionSequence = group.DOFade(alpha, TransitionSeconds).SetEase(Ease.Linear).OnComplete(done);
    }
}
