/*
 * Runs a claim as a chain of callbacks in which the view plays each stage and signals its end.
 * OnClaimClicked sends the request, a successful answer opens the box, entering the open state
 * starts the rewards, and their signals lead on to the pack flight, the chip flight and the Next
 * button. Outside a claim, Tick and OnDuplicatesUpdate read the state afresh from
 * CollectionManager, so no progress is stored here. Two flags guard the chain: isClaiming blocks a
 * second claim, and isDisposed stops callbacks that arrive after Dispose.
 */
using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Tweens;
using Vuzizo.App.Inventory;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.FlyIn;

namespace Vuzizo.Collection.Duplicates;

/// <summary>
/// Shows the duplicate points towards their goal and the queue of reward slots, and once the goal is reached with no
/// cooldown running lets the player claim: the box opens, its packs fly to the new-packs button, its chips into the
/// balance box, and Next brings back the waiting screen with the cooldown. A claim whose request is running cannot be
/// sent again: the claim button and the box stay off until its answer. Late answers after the screen closed change
/// nothing on it.
/// </summary>
public class CollectionDuplicatesUIViewController : UIViewController<CollectionDuplicatesUIView>, ITickable
{
    public const string ChipsRewardName = "chips";
    public const string PackRewardPrefix = "pack_";
    public const string ProgressFormat = "{0}/{1}";
    public const float ContentFadeSeconds = 0.3f;

    private bool isDisposed;
    private CollectionDuplicatesUIViewModel? model;

    // From the tap on claim until Next, or until the request failed: the claim cannot start again meanwhile.
    private bool isClaiming;
    /// <summary>
    /// Taken from the granted rewards when the box opens and read again once the packs have flown.
    /// Null means the reward has no chips; each claim overwrites it.
    /// </summary>
    private TransactionShopGoodUpdate? chipsReward;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public CollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public Vuzizo.Backend.Synchronisation.ServerTiming ServerTiming { get; set; } = null!;

    /// <summary>A claim was tapped and its outcome is not over yet.</summary>
    public bool IsClaiming => isClaiming;

    public override void Initialize()
    {
        base.Initialize();
        view.NotClaimableTextContainer.SetActive(false);
        // Both groups stay transparent until the atlas load below calls back, so boxes are not
        // seen before their pictures can be had.
        view.ContentCanvasGroup.Alpha = 0;
        view.BoxAnimationCanvasGroup.Alpha = 0;
        view.CloseButton.OnClick.AddListener(OnCloseClicked);
        view.NextButton.Node.SetActive(false);
        view.NextButton.OnClick.AddListener(OnNextClicked);
        view.ClaimButton.Node.SetActive(false);
        view.ClaimButton.OnClick.AddListener(OnClaimClicked);
        // The box and the claim button share one handler, so its isClaiming check covers a tap on
        // either.
        view.RewardBoxForAnimation.Trigger?.OnClick.AddListener(OnClaimClicked);
        view.OnRewardsShownSignal.AddListener(OnRewardsShown);
        view.OnNewPacksAnimatedSignal.AddListener(OnNewPacksAnimated);
        view.CooldownContainer.SetActive(false);
        view.ProgressBarActive.SetVisible(true);
        view.ProgressBarActive.Progress = 0;
        view.ProgressBarCooldown.SetVisible(false);
        view.ProgressBarCooldown.Progress = 0;
        view.MainContent.SetActive(true);
        view.RewardBoxContent.SetActive(false);
        view.RewardAnimationContent.SetActive(false);
        view.NewPacksButtonContainer.SetActive(false);
        view.CurrencyUIElement.Node.SetActive(false);
        SpriteAtlasManager.LoadAsync(SpriteAtlasId.CollectionDuplicates, 0, () =>
        {
            // The load can finish after the screen has closed, when there is nothing left to fade
            // in.
            if (isDisposed)
            {
                return;
            }

            Own(view.ContentCanvasGroup.DOFade(1, ContentFadeSeconds));
            Own(view.BoxAnimationCanvasGroup.DOFade(1, ContentFadeSeconds));
        });
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        model = value.Cast<CollectionDuplicatesUIViewModel>();
        UpdateDuplicateProgress();
        UpdateRewardBoxes();
        UpdateAnimatedRewardBox();
        UpdateClaimButton();
        UpdateProgressBars();
        UpdateNotClaimableContainer();
        // Attached after the first refresh; from here on the big box's state changes reach
        // OnBoxAnimatorEntersState.
        foreach (var listener in view.BoxAnimatorListeners)
        {
            listener.OnStateEnterEvent.AddListener(OnBoxAnimatorEntersState);
        }
    }

    public override void Show()
    {
        base.Show();
        AnalyticsManager.Track(AnalyticKeys.CollectionViewDuplicates, 1, null, null, AnalyticFlag.Pelorin);
    }

    /// <summary>Follows the cooldown by the server's clock, so its end shows without any signal.</summary>
    public void Tick()
    {
        // IsAnimating covers the fade-out after a tap on claim, during which the content should
        // not be changed.
        if (isDisposed || view.IsDestroyed || view.IsAnimating)
        {
            return;
        }

        var cooldownEnd = CollectionManager.GetDuplicatesRewardCooldownDate();
        var now = ServerTiming.CurrentServerTime;
        // The comparison is strict: at the exact end time the cooldown still counts as running,
        // and the next later tick switches over. From then on each tick asks CanClaimDuplicates
        // again, which is how the claim button appears without a signal.
        if (now > cooldownEnd)
        {
            view.CooldownTimerText.Text = string.Empty;
            view.CooldownContainer.SetActive(false);
            UpdateProgressBars();
            UpdateClaimButton();
            SetTriggerChargeAnim();
            UpdateNotClaimableContainer();
            return;
        }

        view.CooldownTimerText.Text = (cooldownEnd - now).ToTimer(TimerType.Short, view.LocalizationManager);
        view.CooldownContainer.SetActive(true);
        // The cooldown timer and the not-claimable text exclude each other; while the timer runs,
        // the timer alone explains why no claim is possible.
        view.NotClaimableTextContainer.SetActive(false);
        SetBoxTappable(false);
    }

    /// <summary>
    /// Reached through the installer's signal route and from OnNextClicked. It may come in the
    /// middle of a claim: UpdateClaimButton takes isClaiming into account, so the button stays off.
    /// </summary>
    public void OnDuplicatesUpdate()
    {
        if (isDisposed)
        {
            return;
        }

        UpdateDuplicateProgress();
        UpdateProgressBars();
        UpdateClaimButton();
        UpdateRewardBoxes();
    }

    public void UpdateDuplicateProgress()
    {
        var fraction = CollectionManager.GetDuplicatesRewardProgressPercentage();
        var text = string.Format(CultureInfo.InvariantCulture, ProgressFormat, CollectionManager.GetDuplicatesRewardProgress(), CollectionManager.GetDuplicatesRewardGoal());
        // Both bars get the same values, for example "30/100" for progress 30 and goal 100, so
        // UpdateProgressBars can swap them without a jump in the display.
        foreach (var bar in new[] { view.ProgressBarActive, view.ProgressBarCooldown })
        {
            bar.Progress = fraction;
            bar.ProgressText = text;
        }
    }

    /// <summary>Box i shows slot i; a box beyond the slots the server sent stays hidden rather than showing a stale reward.</summary>
    public void UpdateRewardBoxes()
    {
        // A missing list counts as empty, which hides all the slot boxes.
        var slots = CollectionManager.GetDuplicatesRewardInfo() ?? [];
        for (var i = 0; i < view.RewardBoxUIElements.Count; i++)
        {
            var box = view.RewardBoxUIElements[i];
            if (i >= slots.Count || slots[i] is not { } slot)
            {
                box.Node.SetActive(false);
                continue;
            }

            // The first slot is represented by the big animated box, so its own box is filled but
            // kept hidden. With four boxes and two slots, only box 1 is shown: box 0 gives way to
            // the big box, and boxes 2 and 3 have no slot.
            box.Node.SetActive(i != 0);
            UpdateRewardBoxByType(slot.type, box);
            if (i == 0)
            {
                // Hidden in Initialize and shown once there is a first slot to put in it.
                view.RewardBoxContent.SetActive(true);
                SetTriggerChargeAnim();
            }
        }
    }

    public void UpdateAnimatedRewardBox()
    {
        // Without a first slot the big box keeps the pictures it has.
        if (CollectionManager.GetDuplicatesRewardInfo() is { Count: > 0 } slots && slots[0] is { } first)
        {
            UpdateRewardBoxByType(first.type, view.RewardBoxForAnimation);
        }
    }

    public void UpdateClaimButton()
    {
        // The manager alone is not enough: it may still report the duplicates as claimable while
        // the request is on its way.
        var claimable = CollectionManager.CanClaimDuplicates() && !isClaiming;
        view.ClaimButton.Node.SetActive(claimable);
        view.ClaimButton.Interactable = claimable;
        SetBoxTappable(claimable);
    }

    public void UpdateProgressBars()
    {
        // One bar is visible at a time: the active one when a claim is possible, the cooldown one
        // otherwise, even if it is only the goal that has not been reached.
        var claimable = CollectionManager.CanClaimDuplicates();
        view.ProgressBarActive.SetVisible(claimable);
        view.ProgressBarCooldown.SetVisible(!claimable);
    }

    public void UpdateNotClaimableContainer() => view.NotClaimableTextContainer.SetActive(!CollectionManager.CanClaimDuplicates());

    /// <summary>
    /// The box charges only while a claim could be started, so a tap on claim ends the charging at
    /// once.
    /// </summary>
    public void SetTriggerChargeAnim() => view.RewardBoxForAnimation.Animator?.SetBool(CollectionDuplicatesUIView.DoChargeParameter, CollectionManager.CanClaimDuplicates() && !isClaiming);

    public void UpdateRewardBoxByType(string? type, CollectionDuplicateRewardBoxUIElement box)
    {
        // An unknown type is logged and leaves the box's pictures unchanged.
        if (type is null || CollectionManager.GetDuplicateRewardStyle(type) is not { } style)
        {
            EngineConsole.LogWarning("## UpdateRewardBoxByType ## No style found for: " + type);
            return;
        }

        LoadRewardBoxAsset(style.image1, box.UpperPart);
        LoadRewardBoxAsset(style.image2, box.LowerPart);
    }

    public void OnClaimClicked()
    {
        if (isClaiming || isDisposed)
        {
            return;
        }

        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // Checked before isClaiming is set, so returning here leaves no claim behind. The alert
        // receives Escape as its action.
        if (CollectionManager.IsCurrentAlbumExpired())
        {
            ViewManager.Create(PackAlerts.AlbumClosed(Escape));
            return;
        }

        // Set before the calls below, since SetBoxTappable and SetTriggerChargeAnim read it. It
        // also has to come before the request: if that failed at once, setting the flag afterwards
        // would leave the claim locked.
        isClaiming = true;
        UpdateAnimatedRewardBox();
        view.FadeOutMainContent();
        view.ClaimButton.Interactable = false;
        SetBoxTappable(false);
        SetTriggerChargeAnim();
        CollectionManager.ClaimDuplicatesReward(OnClaimAnswered, OnClaimFailed);
    }

    public void OnNextClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // Cleared first, because SetBoxTappable and the refresh below would otherwise keep the box
        // and the button off.
        isClaiming = false;
        // The fade-out deactivated the content at its end and FadeInMainContent changes only the
        // alpha, so the content has to be activated here.
        view.MainContent.SetActive(true);
        view.NextButton.Node.SetActive(false);
        view.ClaimButton.Interactable = true;
        SetBoxTappable(true);
        view.RewardBoxForAnimation.Animator?.SetTrigger(CollectionDuplicatesUIView.ResetTrigger);
        view.RewardAnimationContent.SetActive(false);
        view.FadeInMainContent();
        // This settles the button and the box that were just switched on: UpdateClaimButton turns
        // both off again if the manager allows no claim, as during a cooldown.
        OnDuplicatesUpdate();
        UpdateAnimatedRewardBox();
        UpdateNotClaimableContainer();
    }

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    /// <summary>Leaves with the view's transition, then runs the opener's dispose action.</summary>
    public override void Escape()
    {
        base.Escape();
        // The opener's action runs here, once, and not again when the controller is disposed.
        var action = model?.OnDisposeAction;
        if (model is not null)
        {
            model.OnDisposeAction = null;
        }

        action?.Invoke();
    }

    public override void Dispose()
    {
        // A repeated call goes to the base only; the listeners have been removed by the first one.
        if (isDisposed)
        {
            base.Dispose();
            return;
        }

        isDisposed = true;
        view.CloseButton.OnClick.RemoveListener(OnCloseClicked);
        view.ClaimButton.OnClick.RemoveListener(OnClaimClicked);
        view.NextButton.OnClick.RemoveListener(OnNextClicked);
        view.RewardBoxForAnimation.Trigger?.OnClick.RemoveListener(OnClaimClicked);
        view.OnRewardsShownSignal.RemoveListener(OnRewardsShown);
        view.OnNewPacksAnimatedSignal.RemoveListener(OnNewPacksAnimated);
        foreach (var listener in view.BoxAnimatorListeners)
        {
            listener.OnStateEnterEvent.RemoveListener(OnBoxAnimatorEntersState);
        }

        base.Dispose();
    }

    public void OnBoxAnimatorEntersState(Animator animator, AnimatorStateInfo state, int layer)
    {
        // The rewards hang on the animator, not on the server's answer: the answer only triggers
        // the opening, and this state tells that the box has got there.
        if (isDisposed || !state.IsName(CollectionDuplicatesUIView.GiftOpenState))
        {
            return;
        }

        PrepareRewardAnimations();
    }

    private void PrepareRewardAnimations()
    {
        AudioManager.PlaySfx(AudioGroup.MagicChestOpen);
        // The rewards come from the manager; OnClaimAnswered looks only at the status of the
        // answer.
        var granted = CollectionManager.GetGrantedDuplicateRewards();
        chipsReward = granted.FirstOrDefault(r => r.item?.name == ChipsRewardName);
        // The match is case-sensitive: "pack_a" counts as a pack, "Pack_a" does not. Rewards that
        // are neither packs nor the first entry named "chips" are not shown.
        var packs = granted.Where(r => r.item?.name?.StartsWith(PackRewardPrefix, StringComparison.Ordinal) == true).ToList();
        // Has to come before ShowRewards, which clears its list but would leave the old views in
        // the container beside the new ones.
        view.ClearPreviousPackRewards();
        // The balance box is filled while still hidden, before the won chips are written to the
        // inventory in OnNewPacksAnimated.
        view.CurrencyUIElement.Amount = InventoryManager.ChipBalance;
        view.StartRoutine(view.ShowRewards(chipsReward, packs, CollectionManager.GetPackStyles()));
    }

    private void OnClaimAnswered(ClaimDuplicatesRewardResult answer)
    {
        if (isDisposed)
        {
            return;
        }

        // Success only opens the box. isClaiming stays set through the whole reward sequence,
        // until OnNextClicked.
        if (answer.status == CollectionManager.SuccessStatus)
        {
            view.OpenRewardBoxAnimAnimation();
            return;
        }

        ViewManager.Create(PackAlerts.Default(Escape));
    }

    private void OnClaimFailed(string error)
    {
        if (isDisposed)
        {
            return;
        }

        // Cleared before SetBoxTappable, which ignores true while a claim is running.
        isClaiming = false;
        view.ClaimButton.Interactable = true;
        SetBoxTappable(true);
        // The offline alert is given no action, so the screen stays open for another try; for
        // other errors the alert receives Escape.
        ViewManager.Create(error == Vuzizo.App.Network.NetworkStatusConstant.Offline ? PackAlerts.NoInternet() : PackAlerts.Default(Escape));
    }

    private void OnRewardsShown()
    {
        if (isDisposed)
        {
            return;
        }

        // The count is read only now, after the rewards were shown, and is the number the badge
        // ends on.
        view.StartRoutine(view.AnimateNewPacksToIcon(CollectionManager.GetNumUnopenedPacks()));
    }

    private void OnNewPacksAnimated()
    {
        if (isDisposed)
        {
            return;
        }

        // With no chips there is nothing to fly into the balance box, so Next appears at once.
        if (chipsReward is not { } chips)
        {
            view.ShowNextButton();
            return;
        }

        view.FadeInBalanceBox();
        view.CurrencyUIElement.Node.SetActive(true);
        // The item's amount is the new total and changeAmount the gain: with 1500 and 500, the
        // balance becomes 1500 while 500 chips fly. Without an item the balance stays as it is.
        InventoryManager.ChipBalance = chips.item?.amount ?? InventoryManager.ChipBalance;
        // Serves as both the done and the error action, so a failed chip flight still brings up
        // Next and the player is not stuck on the opened box.
        void Done()
        {
            if (isDisposed)
            {
                return;
            }

            view.FadeOutBalanceBox();
            view.ShowNextButton();
        }

        // The gain is clamped before the cast: a negative value becomes 0 and one above
        // int.MaxValue is capped, so the cast cannot overflow.
        ViewManager.Create(new VirtualCurrencyViewModel
        {
            Amount = (int)Math.Clamp(chips.changeAmount, 0, int.MaxValue),
            Positions = view.AnimationWaypoints.Select(p => p.WorldPosition).ToList(),
            BalanceBox = view.CurrencyUIElement,
            OnReady = null,
            OnDone = Done,
            OnErrorAction = _ => Done(),
        });
    }

    private void SetBoxTappable(bool value)
    {
        if (view.RewardBoxForAnimation.Trigger is { } trigger)
        {
            // A running claim outweighs the caller's wish, so passing true has no effect until
            // isClaiming is cleared.
            trigger.Interactable = value && !isClaiming;
        }
    }

    private void LoadRewardBoxAsset(string? name, Engine.UI.Widgets.Image? image)
    {
        // With no image part or no name in the style, the box keeps what it shows.
        if (image is null || string.IsNullOrEmpty(name))
        {
            return;
        }

        SpriteAtlasManager.GetSprite(name, SpriteAtlasId.CollectionDuplicates, sprite =>
        {
            // The sprite may arrive after the screen has closed, and its image must not be touched
            // then.
            if (isDisposed)
            {
                return;
            }

            if (sprite is null)
            {
                EngineConsole.LogWarning("## LoadRewardBoxAsset ## " + name + " not found.");
                return;
            }

            image.Sprite = sprite;
            // White leaves the sprite's own colours unchanged, whatever tint the image had before.
            image.Color = Engine.Geometry.Color.White;
        });
    }
}
