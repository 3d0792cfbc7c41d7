/*
 * Plays the stages of a claim and reports their ends by signals; whether a claim is allowed is
 * decided by the controller. Build comes first, because the accessors read the parts it stores.
 * ShowRewards fills rewardPacks and raises OnRewardsShownSignal; AnimateNewPacksToIcon then uses
 * up that list and raises OnNewPacksAnimatedSignal. The fades of the main content cut each other
 * off without completing, while the transitions of the whole view complete the one before them, so
 * their callbacks are kept.
 */
using System.Collections;
using System.Globalization;
using Engine.Injection;
using Engine.Routines;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Engine.Logging;
using Vuzizo.App.EngineSide;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Duplicates;

/// <summary>
/// The duplicates screen's view: the points bar and the queue of reward slots while waiting, and the big box that
/// opens on a claim, shows its chips and packs, sends the packs to the new-packs button and lets the chips fly into
/// the balance box. It fades in and out over 0.3 s and goes for good when escaped.
/// </summary>
public partial class CollectionDuplicatesUIView : PackFlowView, IBuiltView<CollectionDuplicatesParts>
{
    public const float TransitionSeconds = 0.3f;
    public const float MainFadeOutSeconds = 0.3f;
    public const float MainFadeInSeconds = 0.25f;
    public const float BalanceFadeSeconds = 0.4f;
    public const float RewardsDelaySeconds = 0.8f;
    public const float PackSpawnGapSeconds = 0.4f;
    public const float PackSpawnedSeconds = 0.8f;
    public const float PrizeFadeSeconds = 0.5f;
    public const float PackButtonFadeSeconds = 0.4f;
    /// <summary>
    /// Equal to the waits of 0.2 s and 0.4 s in AnimateNewPacksToIcon, after which the pack is
    /// destroyed. A longer flight would be cut off before it reaches the button.
    /// </summary>
    public const float PackFlightSeconds = 0.6f;
    public const string DoChargeParameter = "DoCharge";
    public const string OpenTrigger = "Open";
    public const string ResetTrigger = "Reset";
    /// <summary>
    /// Build gives this name to the listeners and the controller compares against it, so it has to
    /// match the state in the big box's animator, or the rewards never start.
    /// </summary>
    public const string GiftOpenState = "Gift_open";
    public const string BounceTrigger = "Bounce";

    private ViewParts<CollectionDuplicatesParts> _parts;
    private Sequence? _transition;
    private Tween? _mainFadeOut;
    private Tween? _mainFadeIn;
    /// <summary>
    /// Filled by ShowRewards, emptied after the flight or by ClearPreviousPackRewards. It holds
    /// references only: clearing it does not remove the nodes from PackRewardsContainer.
    /// </summary>
    private readonly List<DuplicatePackRewardView> rewardPacks = [];

    public Signal OnRewardsShownSignal { get; } = new();

    public Signal OnNewPacksAnimatedSignal { get; } = new();

    public VirtualCurrencyUIElement CurrencyUIElement => Parts.CurrencyUIElement;

    public IReadOnlyList<CollectionDuplicateRewardBoxUIElement> RewardBoxUIElements => Parts.RewardBoxUIElements;

    public CollectionDuplicateRewardBoxUIElement RewardBoxForAnimation => Parts.RewardBoxForAnimation;

    public Button CloseButton => Parts.CloseButton;

    public Button ClaimButton => Parts.ClaimButton;

    public Button NextButton => Parts.NextButton;

    public ProgressBarElement ProgressBarActive => Parts.ProgressBarActive;

    public ProgressBarElement ProgressBarCooldown => Parts.ProgressBarCooldown;

    public CanvasGroup CanvasGroup => Parts.CanvasGroup;

    public CanvasGroup ContentCanvasGroup => Parts.ContentCanvasGroup;

    public CanvasGroup BoxAnimationCanvasGroup => Parts.BoxAnimationCanvasGroup;

    public CanvasGroup CurrencyElementCanvasGroup => Parts.CurrencyElementCanvasGroup;

    public Node MainContent => Parts.MainContent;

    public Node RewardBoxContent => Parts.RewardBoxContent;

    public Node RewardAnimationContent => Parts.RewardAnimationContent;

    public Node NewPacksButtonContainer => Parts.NewPacksButtonContainer;

    public Node CurrencyPrizeContainer => Parts.CurrencyPrizeContainer;

    public Node CooldownContainer => Parts.CooldownContainer;

    public Node PackRewardsContainer => Parts.PackRewardsContainer;

    public ViewTemplate PackTemplate => Parts.PackTemplate;

    public Node NotClaimableTextContainer => Parts.NotClaimableTextContainer;

    public NotificationElement NewPacksButtonNotificationElement => Parts.NewPacksButtonNotificationElement;

    public CanvasGroup MainCanvasGroup => Parts.MainCanvasGroup;

    public CanvasGroup CurrencyPrizeContainerCanvasGroup => Parts.CurrencyPrizeContainerCanvasGroup;

    public CanvasGroup NewPacksButtonCanvasGroup => Parts.NewPacksButtonCanvasGroup;

    public Label CooldownTimerText => Parts.CooldownTimerText;

    public Label CurrencyPrizeText => Parts.CurrencyPrizeText;

    public IReadOnlyList<RectTransform> AnimationWaypoints => Parts.AnimationWaypoints;

    /// <summary>The state listeners on the big box's animator.</summary>
    public IReadOnlyList<AnimatorListener> BoxAnimatorListeners { get; } = [new AnimatorListener()];

    /// <summary>From the start of the main content's fade-out until it ends.</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>The pack views of the reward being shown.</summary>
    public IReadOnlyList<DuplicatePackRewardView> RewardPacks => rewardPacks;

    /// <summary>
    /// Needed only when a reward has packs, to create their views from the template.
    /// </summary>
    [Inject]
    public DiContainer? Container { get; set; }

    [Inject]
    public AudioManager? Sounds { get; set; }

    private CollectionDuplicatesParts Parts => _parts.Of(this);

    public void Build(CollectionDuplicatesParts parts)
    {
        _parts.Set(parts, this);
        // Slot boxes without an animator are passed over here, but the big box must have one,
        // since the listeners below are attached to it unconditionally.
        foreach (var box in parts.RewardBoxUIElements.Append(parts.RewardBoxForAnimation))
        {
            if (box.Animator is { } animator)
            {
                Step(animator);
            }
        }

        foreach (var listener in BoxAnimatorListeners)
        {
            listener.Attach(parts.RewardBoxForAnimation.Animator!, GiftOpenState);
        }

        Step(parts.NewPacksButtonAnimator);
    }

    public override void Escape()
    {
        // Killing without completing skips the fade-out's callback, so IsAnimating has to be reset
        // by hand.
        _mainFadeOut.KillSafe(complete: false);
        _mainFadeIn.KillSafe(complete: false);
        IsAnimating = false;
        base.Escape();
    }

    public void OpenRewardBoxAnimAnimation()
    {
        var animator = RewardBoxForAnimation.Animator!;
        // The controller has switched DoCharge off when the claim began, so it is set again before
        // Open is triggered. The listeners attached in Build then report when the Gift_open state
        // is entered.
        animator.SetBool(DoChargeParameter, true);
        animator.SetTrigger(OpenTrigger);
    }

    public void FadeOutMainContent()
    {
        // While this is set, the controller's Tick does nothing, so the content is not refreshed
        // during its 0.3 s fade.
        IsAnimating = true;
        // Otherwise two tweens would pull the same alpha towards 0 and 1 at once.
        _mainFadeIn.KillSafe(complete: false);
        _mainFadeOut = Own(MainCanvasGroup.DOFade(0, MainFadeOutSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            MainContent.SetActive(false);
            IsAnimating = false;
        }));
    }

    public void FadeInMainContent()
    {
        // A fade-out left running would deactivate MainContent at its end, in the middle of the
        // fade-in. Its callback is lost with it, hence the reset of IsAnimating. Only the alpha is
        // changed here, so the caller must have activated MainContent before.
        _mainFadeOut.KillSafe(complete: false);
        IsAnimating = false;
        _mainFadeIn = Own(MainCanvasGroup.DOFade(1, MainFadeInSeconds).SetEase(Ease.Linear));
    }

    /// <summary>The rewards of the opened box: the chips prize, then the packs one after another.</summary>
    public IEnumerator ShowRewards(TransactionShopGoodUpdate? chips, IReadOnlyList<TransactionShopGoodUpdate> packs, IReadOnlyList<PackStyle>? styles)
    {
        // The waits add up: three packs with chips take 0.8 s, two gaps of 0.4 s, 0.8 s after the
        // last spawn and 0.5 s for the prize, about 2.9 s until the signal.
        yield return new WaitSeconds(RewardsDelaySeconds);
        CurrencyPrizeText.Text = chips is null ? string.Empty : string.Format(CultureInfo.CurrentCulture, "{0}", chips.changeAmount);
        // The prize is made transparent before its container is activated, so it cannot flash up
        // ahead of the packs. Without chips it stays transparent.
        CurrencyPrizeContainerCanvasGroup.Alpha = 0;
        CurrencyPrizeContainer.SetActive(true);
        RewardAnimationContent.SetActive(true);
        // Nodes of an earlier reward are not destroyed here; the caller runs
        // ClearPreviousPackRewards first.
        rewardPacks.Clear();
        if (packs.Count > 0)
        {
            // All views are created before the first one spawns, so the gaps between spawns do not
            // include the creation of the next view.
            foreach (var pack in packs)
            {
                var node = (Node)Container!.InstantiateTemplate(PackTemplate, PackRewardsContainer).Root;
                var view = node.GetComponent<DuplicatePackRewardView>()
                           ?? throw new InvalidOperationException($"The pack template {PackTemplate.Id} has no pack reward view on its root.");
                // A style fits when its id equals the pack's item name. With no styles, no match
                // or no layer on the style, the pack keeps the template's look and is still shown.
                if (styles?.FirstOrDefault(s => s?.id == pack.item?.name) is { layer: { } layer })
                {
                    view.SetLayer(layer);
                }
                else
                {
                    EngineConsole.LogWarning("## ShowRewards ## No pack style found for: " + pack.item?.name);
                }

                rewardPacks.Add(view);
            }

            for (var i = 0; i < rewardPacks.Count; i++)
            {
                // The gap comes before each pack but the first, so a single pack spawns without an
                // extra wait.
                if (i > 0)
                {
                    yield return new WaitSeconds(PackSpawnGapSeconds);
                }

                rewardPacks[i].Animator?.SetTrigger(DuplicatePackRewardView.SpawnTrigger);
            }

            yield return new WaitSeconds(PackSpawnedSeconds);
        }

        if (chips is not null)
        {
            Own(CurrencyPrizeContainerCanvasGroup.DOFade(1, PrizeFadeSeconds));
            yield return new WaitSeconds(PrizeFadeSeconds);
        }

        // Raised for an empty reward too, because the controller continues the claim only from
        // here.
        OnRewardsShownSignal.Invoke();
    }

    /// <summary>The won packs fly one by one to the new-packs button, whose badge counts up to <paramref name="unopenedPacks"/>.</summary>
    public IEnumerator AnimateNewPacksToIcon(long unopenedPacks)
    {
        // A reward without packs still has to signal, or the chips and the Next button would never
        // follow.
        if (rewardPacks.Count == 0)
        {
            OnNewPacksAnimatedSignal.Invoke();
            yield break;
        }

        // The total already counts the won packs, so the badge starts below it: with 5 unopened
        // packs of which 2 were just won, it starts at 3 and shows 4 and then 5 as they fly over.
        var badge = unopenedPacks - rewardPacks.Count;
        NewPacksButtonNotificationElement.SetValue(badge);
        FadeInPackButton();
        yield return new WaitSeconds(0.3f);
        // The loop runs over a copy because the list may be cleared during the waits, and changing
        // a list while it is enumerated throws.
        foreach (var pack in rewardPacks.ToArray())
        {
            pack.Animator?.SetTrigger(DuplicatePackRewardView.FlyOverTrigger);
            Sounds?.PlaySfx(AudioGroup.Swooosh);
            Own(pack.Node.Transform.DOMove(NewPacksButtonContainer.Transform.WorldPosition, PackFlightSeconds));
            yield return new WaitSeconds(0.2f);
            Parts.NewPacksButtonAnimator.SetTrigger(BounceTrigger);
            NewPacksButtonNotificationElement.SetValue(++badge);
            yield return new WaitSeconds(0.4f);
            pack.Node.Destroy();
        }

        rewardPacks.Clear();
        yield return new WaitSeconds(0.5f);
        // The signal does not wait for this fade: what follows begins while the button is still
        // fading out.
        FadeOutPackButton();
        OnNewPacksAnimatedSignal.Invoke();
    }

    public void ShowNextButton() => NextButton.Node.SetActive(true);

    public void FadeInBalanceBox()
    {
        // Alpha goes to 0 before the node is activated, so the box does not appear at full
        // strength for a moment.
        CurrencyElementCanvasGroup.Alpha = 0;
        CurrencyUIElement.Node.SetActive(true);
        Own(CurrencyElementCanvasGroup.DOFade(1, BalanceFadeSeconds));
    }

    /// <summary>
    /// The node is deactivated only in the callback, since doing it at once would hide the box
    /// without a visible fade.
    /// </summary>
    public void FadeOutBalanceBox() => Own(CurrencyElementCanvasGroup.DOFade(0, BalanceFadeSeconds).OnComplete(() => CurrencyUIElement.Node.SetActive(false)));

    public void FadeInPackButton()
    {
        NewPacksButtonCanvasGroup.Alpha = 0;
        NewPacksButtonContainer.SetActive(true);
        Own(NewPacksButtonCanvasGroup.DOFade(1, PackButtonFadeSeconds));
    }

    public void FadeOutPackButton() => Own(NewPacksButtonCanvasGroup.DOFade(0, PackButtonFadeSeconds).OnComplete(() => NewPacksButtonContainer.SetActive(false)));

    /// <summary>Takes the previous reward's pack views away.</summary>
    public void ClearPreviousPackRewards()
    {
        // Copied first, as destroying a child can change the collection being walked.
        foreach (var child in PackRewardsContainer.Children.ToArray())
        {
            child.Destroy();
        }

        rewardPacks.Clear();
    }

    protected override void TransitionIn(Action done)
    {
        EndTransition();
        // Set after EndTransition, because completing a running transition moves the alpha to that
        // transition's end value.
        CanvasGroup.Alpha = 0;
        _transition = Own(Tween.Sequence().Append(CanvasGroup.DOFade(1, TransitionSeconds).SetEase(Ease.Linear)).OnComplete(done));
    }

    protected override void TransitionOut(Action done)
    {
        // A hide that starts 0.1 s into a show first jumps to alpha 1 and runs the show's
        // callback, then fades out from there.
        EndTransition();
        _transition = Own(Tween.Sequence().Append(CanvasGroup.DOFade(0, TransitionSeconds).SetEase(Ease.Linear)).OnComplete(() =>
        {
            // The base flow hears of the end first, the listeners of OnHideDoneSignal after it.
            done();
            OnHideDoneSignal.Invoke();
        }));
    }

    // A new transition first completes the running one: its callbacks run, so a hide never leaves a show half-done.
    private void EndTransition()
    {
        if (_transition is { IsActive: true } running)
        {
            running.Complete();
        }

        _transition = null;
    }
}
