/*
 * Animates the album screen and writes to its parts; the decisions come from its callers. Build
 * stores the parts, so it has to run before Initialize, which sets the starting state and hides
 * the view. Show and Hide go through the base class, with TransitionIn and TransitionOut supplying
 * the slides. The page change, the reward bars, the timer warning and the slide each keep their
 * tween in a field, so that a new one can end the one before and Dispose can stop them.
 */
using System.Globalization;
using System.Numerics;
using Engine.Geometry;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection;

/// <summary>
/// The sticker album screen's view: it slides up from below and back down, cross-fades between the album page and a
/// collection's stickers, slides the reward bar at the top between the album's reward and the open collection's, and
/// turns the album's timer red (blinking the first time) while the album is about to end.
/// </summary>
public partial class CollectionUIView : UIView, IBuiltView<CollectionParts>, IPackRewardsReceiver
{
    public const string ViewNameText = "collection";
    public const string WarnColorValue = "#D31A1C";
    public const float SlideSeconds = 0.4f;
    public const float CrossFadeSeconds = 0.2f;
    public const string CollectedKey = "collection.view.winLabel.collected";
    public const string AvailableKey = "collection.view.winLabel.available";

    private ViewParts<CollectionParts> _parts;
    private Sequence? transitionSequence;
    private Tween? warningTween;
    private Tween? collectionTransitionTween;
    private Tween? rewardToggleTween;

    /// <summary>Fired by <see cref="DistributePackRewards"/> with the sticker views and what the pack completed.</summary>
    public Signal<IReadOnlyList<StickerOverviewItemView>, OpenCollectionPackFinishedInfo?> OnReceivedExternalRewardsSignal { get; } = new();

    public CollectionParts Parts => _parts.Of(this);

    /// <summary>The red of the album's timer while the album is about to end.</summary>
    public static Color WarnColor => Color.TryParse(WarnColorValue, out var colour) ? colour : Palette.CardRed;

    public void Build(CollectionParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        // The base class goes first; the parts are then put into their hidden state before the
        // view is first shown.
        base.Initialize();
        ViewName = ViewNameText;
        var p = Parts;
        p.TopWinBar.SetActive(false);
        // Both bars start transparent. The toggle methods below move and switch the bars but do
        // not change these alphas.
        p.TopWinBarCanvasGroup.Alpha = 0;
        p.TopWinBarProgressCanvasGroup.Alpha = 0;
        // Parks the collection's bar its own height above its resting place at 0, for example at
        // 64 for a bar 64 high, so the first toggle can slide it down.
        p.TopWinBarRectTransform.AnchoredPosition = new Vector2(p.TopWinBarRectTransform.AnchoredPosition.X, p.TopWinBarRectTransform.Size.Y);
        p.RewardProgressBar.Progress = 0;
        p.RewardProgressBar.ProgressText = string.Empty;
        Hide(false);
    }

    /// <summary>Hands the stickers of an opened pack to the screen, which sends them to their places.</summary>
    public void DistributePackRewards(IReadOnlyList<StickerOverviewItemView> stickers, OpenCollectionPackFinishedInfo? finishedInfo) =>
        OnReceivedExternalRewardsSignal.Invoke(stickers, finishedInfo);

    /// <summary>The album reward bar at progress over total (empty for a total of 0 or less) with its text.</summary>
    public void UpdateAlbumRewardProgress(long progress, long total, string text)
    {
        Parts.RewardProgressBar.ProgressText = text;
        // The cast comes before the division, since dividing two longs would cut 3 of 4 down to 0
        // instead of 0.75.
        Parts.RewardProgressBar.Progress = total <= 0 ? 0 : (float)progress / total;
    }

    public void UpdateAlbumReward(string text) => Parts.AlbumRewardText.Text = text;

    /// <summary>Slides the collection reward bar away and the album reward bar in.</summary>
    public void ToggleToAlbumRewardContainer()
    {
        var p = Parts;
        // Completes a toggle still under way, so the new slide starts from a resting position and
        // not from halfway.
        rewardToggleTween.KillSafe(complete: true);
        rewardToggleTween = Tween.Sequence()
            .Append(p.TopWinBarRectTransform.DOAnchorPosY(p.TopWinBarRectTransform.Size.Y, 0.3f).SetEase(Ease.OutCubic))
            .AppendCallback(() =>
            {
                // The swap waits until the first bar is out of place, 0.3 seconds in; the other
                // then takes 0.4 seconds to come down.
                p.TopWinBar.SetActive(false);
                p.TopWinBarProgress.SetActive(true);
            })
            .Append(p.TopWinBarProgressRectTransform.DOAnchorPosY(0, 0.4f).SetEase(Ease.OutCubic));
    }

    /// <summary>Slides the album reward bar away and the open collection's reward in.</summary>
    public void ToggleToCollectionRewardContainer(long amount, string localizationKey, bool collected)
    {
        var p = Parts;
        rewardToggleTween.KillSafe(complete: true);
        rewardToggleTween = Tween.Sequence()
            .Append(p.TopWinBarProgressRectTransform.DOAnchorPosY(p.TopWinBarRectTransform.Size.Y, 0.3f).SetEase(Ease.OutCubic))
            .AppendCallback(() =>
            {
                // The texts are written in the callback, while neither bar is in its place, so the
                // change is not seen. The amount gets the current culture's group separators:
                // 12500 reads 12,500 in US English.
                p.RewardLabel.SetLocaleKey(localizationKey);
                p.RewardValue.Text = amount.ToString("N0", CultureInfo.CurrentCulture);
                p.WinLabel.SetLocaleKey(collected ? CollectedKey : AvailableKey);
                p.TopWinBar.SetActive(true);
                p.TopWinBarProgress.SetActive(false);
            })
            .Append(p.TopWinBarRectTransform.DOAnchorPosY(0, 0.4f).SetEase(Ease.OutCubic));
    }

    public void ShowStickerOverview()
    {
        Parts.MainLayerComp.SetActiveLayer(CollectionUIViewController.StickerLayer);
        CrossFade(Parts.CollectionView, Parts.StickerView);
    }

    public void ShowCollectionOverview()
    {
        Parts.MainLayerComp.SetActiveLayer(CollectionUIViewController.AlbumLayer);
        CrossFade(Parts.StickerView, Parts.CollectionView);
    }

    public void ShowSelectedSticker(StickerOverviewItemModel model)
    {
        var zoomed = Parts.ZoomedStickerView;
        // Made transparent before the new model is applied, so the sticker shown last does not
        // flash up.
        zoomed.Group!.Alpha = 0;
        zoomed.Apply(model);
        zoomed.Group.DOFade(1, 0.1f);
    }

    public void HideAlbumAndStickerView()
    {
        // Switches off the grids themselves, not their layers; CrossFade turns the incoming one on
        // again.
        Parts.CollectionView.Node.SetActive(false);
        Parts.StickerView.Node.SetActive(false);
    }

    /// <summary>The timer turns red; while the warning is unused it also blinks and the warning sounds.</summary>
    public void ShowTimerWarning(bool unusedWarning, AudioManager audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        var timer = Parts.AlbumTimer;
        // The colour is set on each call, before the early return, so the timer stays red after
        // the blinking has been used up.
        timer.Color = WarnColor;
        if (!unusedWarning)
        {
            return;
        }

        warningTween.KillSafe(complete: true);
        // After half a second, six passes of 0.4 seconds blink for 2.4 seconds. The number of
        // passes is even, so the yoyo ends at the starting opacity; an odd number would leave the
        // timer at 0.1.
        warningTween = timer.DOFade(0.1f, 0.4f).SetLoops(6, LoopType.Yoyo).SetDelay(0.5f);
        audio.PlaySfx(AudioGroup.PopupWarning);
    }

    public override void Escape() => Hide(true, () =>
    {
        // The tweens are stopped before the node is destroyed, because they animate parts below
        // it. They are not completed, as their end state no longer matters.
        warningTween.KillSafe(complete: false);
        collectionTransitionTween.KillSafe(complete: false);
        rewardToggleTween.KillSafe(complete: false);
        Node.Destroy();
    });

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            // Ends a slide still under way before the base class shows the view at once; otherwise
            // the slide would go on moving the content.
            transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
            transitionSequence = null;
        }

        base.Show(useTransition, transitionDone);
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
            transitionSequence = null;
        }

        base.Hide(useTransition, transitionDone);
    }

    public override void Dispose()
    {
        base.Dispose();
        // Covers a view disposed without Escape, and includes the slide, which Escape leaves out.
        transitionSequence.KillSafe(complete: false);
        warningTween.KillSafe(complete: false);
        collectionTransitionTween.KillSafe(complete: false);
        rewardToggleTween.KillSafe(complete: false);
    }

    protected override void TransitionIn(Action done)
    {
        transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        var content = Parts.ContentRect;
        // Starts one full height below the resting place, so the screen enters from beyond the
        // bottom edge.
        content.AnchoredPosition = new Vector2(0, -Height);
        transitionSequence = Tween.Sequence().Append(content.DOAnchorPos(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuart)).OnComplete(done);
    }

    protected override void TransitionOut(Action done)
    {
        transitionSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }

        var content = Parts.ContentRect;
        // The way out starts from the resting place even if the slide in was cut short.
        content.AnchoredPosition = Vector2.Zero;
        // The target is 1.1 heights down: for a height of 720 that is -72 - 720 = -792, a tenth
        // beyond the edge.
        transitionSequence = Tween.Sequence().Append(content.DOAnchorPos(new Vector2(0, (Height / -10) - Height), SlideSeconds).SetEase(Ease.OutQuart)).OnComplete(done);
    }

    /// <summary>
    /// The root's height is the distance that clears the screen; the content's own height stands in
    /// while the node belongs to no world.
    /// </summary>
    private float Height => Node.World?.Root.Transform.Size.Y ?? Parts.ContentRect.Size.Y;

    private void CrossFade(Component from, Component to)
    {
        // Both nodes must carry a CanvasGroup; a missing one fails at the first use of its group.
        var fromGroup = from.Node.GetComponent<CanvasGroup>()!;
        var toGroup = to.Node.GetComponent<CanvasGroup>()!;
        toGroup.Alpha = 0;
        to.Node.SetActive(true);
        collectionTransitionTween.KillSafe(complete: true);
        // The fades run one after the other, 0.4 seconds in all, and the outgoing page is switched
        // off between them so that it is gone before the other appears.
        collectionTransitionTween = Tween.Sequence()
            .Append(fromGroup.DOFade(0, CrossFadeSeconds))
            .AppendCallback(() => from.Node.SetActive(false))
            .Append(toGroup.DOFade(1, CrossFadeSeconds));
    }
}
