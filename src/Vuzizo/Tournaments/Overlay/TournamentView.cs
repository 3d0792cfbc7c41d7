/*
 * Works as a view driven by its controller, which pushes tournament data and popup events in. New
 * data arrives through TournamentSettings, and UpdateContent hands it to the panels, while
 * ApplyState turns TournamentOverlayState into visible nodes. Update runs the countdown and
 * triggers the redraw once time is up. Showing and hiding go through the base class, which calls
 * back into TransitionIn and TransitionOut; _useFade, set just before, decides between slide and
 * fade there. Build has to run before anything else, because the members reach the scene through
 * Parts.
 */
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.App.Manager;
using Vuzizo.App.Ports;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Interface.Framework;
using Vuzizo.Rules.Settings;
using Vuzizo.Startup.Signals;
using Vuzizo.Table.Chips;
using Vuzizo.Tournaments.Rankings;
using Vuzizo.Tournaments.Results;
using Vuzizo.Tournaments.Status;

namespace Vuzizo.Tournaments.Overlay;

/// <summary>
/// The running tournament of the variant in use: its end countdown, the status and result tabs, the prize list, the
/// final results once it has ended, and the chip counter. It slides over the menu, fades out while a tournament game
/// is played and fades back when the table closes, and dims itself under the rebuy and out-of-chips popups.
/// </summary>
public class TournamentView : UIViewSlideTransition, IBuiltView<TournamentParts>
{
    public const float Background = 0.5f;
    public const float FadeDuration = 0.5f;
    public const float PopupFadeDuration = 0.4f;
    public const float PopupFadeAlpha = 0.5f;
    public const string ShopExecutor = "tournament";
    public const string ShopExecutorRebuy = "tournament_rebuy";
    public const string ShopExecutorOutOfChips = "tournament_out_of_chips";

    private ViewParts<TournamentParts> _parts;
    private SyncTournamentsResponse? _settings;
    /// <summary>
    /// Holds redraws back: data set meanwhile is stored in _settings and drawn when the flag
    /// clears.
    /// </summary>
    private bool _waitBeforeUpdate;
    /// <summary>
    /// Written by each show and hide entry point before the base call, and read in TransitionIn and
    /// TransitionOut, which take no argument that could carry the choice.
    /// </summary>
    private bool _useFade;
    private Tween? _fadeTween;
    private Tween? _popupFadeTween;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public IHelpshiftManager HelpshiftManager { get; set; } = null!;

    [Inject]
    public IShopScreen ShopScreen { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    public UITournamentStatus Status => Parts.Status;

    public UITournamentRanking Ranking => Parts.Ranking;

    public UITournamentRewards Rewards => Parts.Rewards;

    public UITournamentFinalResults FinalResults => Parts.FinalResults;

    public UIChips ChipsBalance => Parts.ChipsBalance;

    public UITournamentTabButton StatusButton => Parts.StatusButton;

    public UITournamentTabButton ResultButton => Parts.ResultButton;

    /// <summary>
    /// Set from Build on. It remembers the chosen tab even while ApplyState shows no tab as
    /// selected.
    /// </summary>
    public UITournamentTabButton? ActiveTabButton { get; private set; }

    public UITournamentPopUp CurrentPopup { get; private set; }

    /// <summary>
    /// Both an input and a result of ApplyState. Once true it stops the countdown in Update, until
    /// new data or a new show resets it.
    /// </summary>
    public bool HasEnded { get; private set; }

    public DateTime EndTime { get; private set; }

    public bool PopupFadeActive => Parts.PopupFade.Node.ActiveSelf;

    public TournamentParts Elements => Parts;

    public SyncTournamentsResponse? TournamentSettings
    {
        get => _settings;
        set
        {
            // Cleared so that the new data decides afresh. If its end time has already passed, the
            // next Update raises the flag again.
            HasEnded = false;
            _settings = value;
            // Null keeps the former EndTime and reward groups; UpdateContent and Update both
            // return early without settings, so the display stays as it was.
            if (value is not null)
            {
                EndTime = value.EndTime;
                Ranking.RewardGroups = value.rewardGroups;
            }

            UpdateContent();
        }
    }

    /// <summary>While set, content updates are skipped; clearing it redraws with the latest data.</summary>
    public bool WaitBeforeUpdate
    {
        get => _waitBeforeUpdate;
        set
        {
            _waitBeforeUpdate = value;
            UpdateContent();
        }
    }

    public void Build(TournamentParts parts)
    {
        _parts.Set(parts, this);
        parts.StatusButton.Button?.OnClick.AddListener(() => OnHeaderButtonClicked(parts.StatusButton));
        parts.ResultButton.Button?.OnClick.AddListener(() => OnHeaderButtonClicked(parts.ResultButton));
        parts.HelpButton.OnClick.AddListener(OnInfoClicked);
        parts.StoreButton.OnClick.AddListener(OnStorePressed);
        parts.PopupFade.Node.SetActive(false);
        parts.StatusButton.Active = false;
        parts.ResultButton.Active = false;
        // Only records the status tab as current; it stays unlit until ApplyState or SetActiveTab
        // sets its Active.
        ActiveTabButton = parts.StatusButton;
    }

    public void UpdateContent()
    {
        if (_waitBeforeUpdate || _settings is null)
        {
            return;
        }

        var variant = AppManager.GameVariant;
        Status.TournamentData = _settings;
        Rewards.Rewards = TournamentFigures.GroupOf(_settings.rewardGroups, variant);
        // Must come before the check below, since ApplyState can change HasEnded from the state it
        // computes.
        ApplyState();
        if (HasEnded)
        {
            FinalResults.GetRewardStatus(EndTime);
        }
    }

    /// <summary>Fades in over the table that closes; the menu is hidden at once and shown again, without animation, once the overlay is in.</summary>
    public void ShowWithFade(bool useTransition, Action? transitionDone = null)
    {
        // An overlay on its way out does not count as shown, so it goes through the full show
        // again.
        if (Node.ActiveSelf && !IsHiding)
        {
            transitionDone?.Invoke();
            return;
        }

        SignalBus.Fire(new MenuHideSignal(true));
        // Has to be set before ShowCore, whose base call starts the transition.
        _useFade = true;
        ShowCore(useTransition, () =>
        {
            _useFade = false;
            SignalBus.Fire(new MenuShowSignal { IsAnimated = false });
            transitionDone?.Invoke();
        });
    }

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        _useFade = false;
        ShowCore(useTransition, transitionDone);
    }

    /// <summary>
    /// Slides out; the menu shows again once the overlay is gone. Hidden at once (as when it is placed) it leaves the
    /// menu alone: a menu signal then would end a game under way.
    /// </summary>
    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        _useFade = false;
        if (!useTransition || !Node.ActiveSelf)
        {
            base.Hide(useTransition, transitionDone);
            return;
        }

        base.Hide(useTransition, () =>
        {
            SignalBus.Fire(new MenuShowSignal { IsAnimated = false });
            transitionDone?.Invoke();
        });
    }

    /// <summary>Fades out for a tournament game, leaving the menu as it is.</summary>
    public void HideWithFade(bool useTransition, Action? transitionDone = null)
    {
        _useFade = true;
        // Calls the base directly: this class's own Hide would clear _useFade and fire the menu
        // signal.
        base.Hide(useTransition, () =>
        {
            _useFade = false;
            transitionDone?.Invoke();
        });
    }

    public void RebuyOpened()
    {
        // Popups are combined as flags, so they may overlap. With both open the value is 1 | 2 =
        // 3; closing the rebuy gives 3 & ~2 = 1, and the dimming stays for the out-of-chips popup.
        CurrentPopup |= UITournamentPopUp.Rebuy;
        Status.HideRetryOverlay();
        UpdatePopupFade();
    }

    public void RebuyClosed()
    {
        CurrentPopup &= ~UITournamentPopUp.Rebuy;
        UpdatePopupFade();
    }

    public void OutOfChipsOpened()
    {
        CurrentPopup |= UITournamentPopUp.OutOfChips;
        UpdatePopupFade();
    }

    public void OutOfChipsClosed()
    {
        CurrentPopup &= ~UITournamentPopUp.OutOfChips;
        UpdatePopupFade();
    }

    public void OnHeaderButtonClicked(UITournamentTabButton button)
    {
        AudioManager.Play(ViewSound.GeneralClick);
        SetActiveTab(button);
    }

    public void SetActiveTab(UITournamentTabButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        // The former tab is switched off first, so the two contents are not shown together.
        // Choosing the current tab again skips this and just sets it active.
        if (ActiveTabButton is not null && !ReferenceEquals(ActiveTabButton, button))
        {
            ActiveTabButton.Active = false;
        }

        ActiveTabButton = button;
        button.Active = true;
    }

    public void OnInfoClicked()
    {
        AudioManager.Play(ViewSound.GeneralClick);
        HelpshiftManager.OpenTournamentHelp();
    }

    /// <summary>The podium was read: the result tab with the ended marker.</summary>
    public void FinalResultsContinuePressed()
    {
        AudioManager.Play(ViewSound.GeneralClick);
        ChipsBalance.Node.SetActive(false);
        FinalResults.Node.SetActive(false);
        // The nodes are switched by hand here, without ApplyState, which would work out the tabs,
        // podium and marker from the tournament state again.
        Parts.Tabs.SetActive(true);
        SetActiveTab(ResultButton);
        Parts.Ended.SetActive(true);
    }

    /// <summary>The shop, told which popup it was opened over.</summary>
    public void OnStorePressed()
    {
        AudioManager.Play(ViewSound.GeneralClick);
        ShopScreen.Open(ShopExecutorFor(CurrentPopup));
    }

    /// <summary>The shop's executor: the out-of-chips popup wins over the rebuy popup.</summary>
    public static string ShopExecutorFor(UITournamentPopUp popups) =>
        popups.HasFlag(UITournamentPopUp.OutOfChips) ? ShopExecutorOutOfChips
        : popups.HasFlag(UITournamentPopUp.Rebuy) ? ShopExecutorRebuy
        : ShopExecutor;

    protected override void Start()
    {
        OverrideBackgroundAlpha(Background);
        MenuType = MenuType.Sub;
    }

    protected override void Update()
    {
        if (_settings is null || HasEnded)
        {
            return;
        }

        var left = EndTime - ServerTiming.CurrentServerTime;
        // Clamped at zero, so a frame that arrives 3 seconds late shows 0 and not a negative time.
        var text = DateTimeExtensions.ToTimer((float)Math.Max(0, left.TotalSeconds), LocalizationManager);
        foreach (var label in Parts.EndTimers)
        {
            label.Text = text;
        }

        // Strictly below zero, so this branch runs once per ending: HasEnded makes later frames
        // return at the top. If redraws are on hold, the flag stays set and is used when the hold
        // is lifted.
        if (left < TimeSpan.Zero)
        {
            HasEnded = true;
            UpdateContent();
        }
    }

    protected override void OnDisable()
    {
        if (StatusButton.Node is not null)
        {
            SetActiveTab(StatusButton);
        }

        // Marks the rankings for reloading, so the next opening does not rely on the rows of this
        // one.
        Ranking.ReloadRankings = true;
        // Writes the field, not the property, whose setter would redraw an overlay that is just
        // being disabled.
        _waitBeforeUpdate = false;
    }

    protected override void TransitionIn(Action done)
    {
        EndFade();
        var group = Parts.FadeGroup;
        if (!_useFade)
        {
            // An earlier fade-out leaves the group at alpha 0 and not interactable; without this
            // reset the panel would slide in unseen.
            group.Alpha = 1f;
            group.Interactable = true;
            base.TransitionIn(done);
            return;
        }

        group.Alpha = 0f;
        // A fade does not move the panel, so it must already be in its resting place, wherever a
        // slide left it.
        RestPanel();
        _fadeTween = Own(group.DOFade(1f, FadeDuration).SetEase(Ease.OutQuart).OnComplete(() =>
        {
            group.Interactable = true;
            done();
        }));
    }

    protected override void TransitionOut(Action done)
    {
        EndFade();
        var group = Parts.FadeGroup;
        if (!_useFade)
        {
            group.Alpha = 1f;
            group.Interactable = true;
            base.TransitionOut(done);
            return;
        }

        group.Alpha = 1f;
        // Input goes off at the start of the fade, so the vanishing overlay takes no more taps;
        // the next transition in turns it on again.
        group.Interactable = false;
        RestPanel();
        _fadeTween = Own(group.DOFade(0f, FadeDuration).SetEase(Ease.Linear).OnComplete(done));
    }

    private void ShowCore(bool useTransition, Action? transitionDone)
    {
        // Each showing starts without popups, so flags left over from an earlier one cannot keep
        // the overlay dimmed.
        Parts.PopupFade.Node.SetActive(false);
        CurrentPopup = UITournamentPopUp.None;
        var variant = AppManager.GameVariant;
        Parts.VuzizoLogo.SetActive(variant == GameVariantId.Vuzizo);
        Parts.CoincheLogo.SetActive(variant == GameVariantId.Coinche);
        if (!useTransition)
        {
            Parts.FadeGroup.Alpha = 1f;
            Parts.FadeGroup.Interactable = true;
        }

        base.Show(useTransition, transitionDone);
        HasEnded = _settings?.Ended ?? false;
        // Applied here as well as in UpdateContent, because that returns early while redraws are
        // on hold; the right nodes then show even though the panels keep their former data.
        if (_settings is not null)
        {
            ApplyState();
        }

        UpdateContent();
    }

    private void ApplyState()
    {
        var state = TournamentOverlayState.Of(_settings, AppManager.GameVariant, HasEnded);
        HasEnded = state.Ended;
        Parts.Tabs.SetActive(state.TabsShown);
        Parts.Timer.SetActive(state.TimerShown);
        FinalResults.Node.SetActive(state.FinalResultsShown);
        if (ActiveTabButton is { } active)
        {
            active.Active = state.ActiveTabSelected;
        }

        // Both contents are hidden, whichever tab ActiveTabButton refers to.
        if (!state.ActiveTabSelected)
        {
            StatusButton.Content?.SetActive(false);
            ResultButton.Content?.SetActive(false);
        }

        Parts.Ended.SetActive(false);
        ChipsBalance.Node.SetActive(state.ChipsShown);
    }

    /// <summary>
    /// The fade node's active flag tells whether the dimming is up. A second popup therefore starts
    /// no new tween, and a close without dimming does nothing.
    /// </summary>
    private void UpdatePopupFade()
    {
        var fade = Parts.PopupFade;
        if (CurrentPopup != UITournamentPopUp.None)
        {
            if (fade.Node.ActiveSelf)
            {
                return;
            }

            fade.Node.SetActive(true);
            _popupFadeTween?.Kill();
            fade.Alpha = 0f;
            // The chip counter appears only after the dimming is complete, even where the
            // tournament state alone would hide it.
            _popupFadeTween = Own(fade.DOFade(PopupFadeAlpha, PopupFadeDuration).OnComplete(() => ChipsBalance.Node.SetActive(true)));
            return;
        }

        if (!fade.Node.ActiveSelf)
        {
            return;
        }

        if (_settings is not null)
        {
            // With the last popup gone, the counter's visibility goes back to what the tournament
            // state asks for.
            ChipsBalance.Node.SetActive(TournamentOverlayState.Of(_settings, AppManager.GameVariant, HasEnded).ChipsShown);
        }

        // Stops the opening tween first, so its closing step cannot show the chip counter after
        // the state was restored above.
        _popupFadeTween?.Kill();
        fade.Alpha = PopupFadeAlpha;
        _popupFadeTween = Own(fade.DOFade(0f, PopupFadeDuration).OnComplete(() => fade.Node.SetActive(false)));
    }

    private void RestPanel()
    {
        if (CanvasTransform is { } panel)
        {
            // A slide still running would go on moving the panel after the position is set. Only Y
            // is put back; X is kept.
            Tween.KillAll(panel);
            panel.AnchoredPosition = panel.AnchoredPosition with { Y = InitAnchorPosY };
        }

        if (BackgroundImage is { } background)
        {
            background.Node.SetActive(true);
            background.Alpha = BackgroundAlpha;
        }
    }

    /// <summary>
    /// Brings a running fade to its end rather than dropping it midway. The field is cleared before
    /// Complete, so a fade started from the completion callback is not lost from it.
    /// </summary>
    private void EndFade()
    {
        if (_fadeTween is { IsActive: true } running)
        {
            _fadeTween = null;
            running.Complete();
            running.Kill();
        }
    }

    private TournamentParts Parts => _parts.Of(this);
}
