/*
 * Moves and animates the profile editor while the controller decides what it contains. Build has
 * to supply the parts before anything reads Parts. The framework's transitions slide Content
 * between its place and one view height below, fading the background along with it.
 * AnimateScrollView keeps at most one scroll animation in ScrollViewTween, which Dispose stops.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups;

namespace Vuzizo.Social.Profile.Editor;

/// <summary>
/// The profile editor's view: the name field and a horizontally scrolling row of avatars in tabs. It rises from one
/// view height below and sinks back; the avatar row scrolls by animation between its ends.
/// </summary>
public sealed class ProfileEditorPopupUIView : PopupUIView, IBuiltView<ProfileEditorParts>
{
    public const string Name = "profileEditor";
    public const float SlideSeconds = 0.4f;

    private ViewParts<ProfileEditorParts> _parts;

    public ProfileEditorParts Parts => _parts.Of(this);

    /// <summary>The running scroll animation, or none.</summary>
    public Tween? ScrollViewTween { get; private set; }

    public void Build(ProfileEditorParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        ViewName = Name;
        base.Initialize();
    }

    /// <summary>Completes a running scroll, then scrolls to <paramref name="value"/> (0 left end, 1 right end).</summary>
    public void AnimateScrollView(float value, float duration, float delay, Ease ease)
    {
        // The field is emptied before the old scroll is completed, so code that runs on that
        // completion does not find the finished animation here.
        var running = ScrollViewTween;
        ScrollViewTween = null;
        running.Finalize(TweenFinalizeId.Complete);
        var scroll = Parts.AvatarScrollRect;
        // Only the target is clamped: the arrows may ask for -0.04 and get 0, while an ease that
        // overshoots, such as OutBack, can still pass the target on its way.
        ScrollViewTween = Own(Tween.To(() => scroll.HorizontalNormalizedPosition, v => scroll.HorizontalNormalizedPosition = v, Math.Clamp(value, 0, 1), duration)
            .SetDelay(delay).SetEase(ease));
    }

    public void SetupAvatarsTabButton(int index, string id, string label) => Parts.TabButtonsAvatars.SetupButton(index, id, label);

    public void UpdateInvalidNameMessage(bool isValid)
    {
        Parts.InvalidNameMessage.SetActive(!isValid);
        Parts.InvalidNameErrorOverlay.SetActive(!isValid);
    }

    public void UpdateInvalidAvatarMessage(bool isValid) => Parts.InvalidAvatarMessage.SetActive(!isValid);

    public override void Dispose()
    {
        // Killed rather than completed, so that the scroll does not go on writing to a row that is
        // being torn down.
        ScrollViewTween.Finalize(TweenFinalizeId.Kill);
        ScrollViewTween = null;
        base.Dispose();
    }

    protected override void TransitionIn(Action done)
    {
        // An unfinished transition is brought to its end first, otherwise two animations would
        // move Content at once.
        CompleteTransition();
        SetInteractable(true);
        var height = Transform.Size.Y;
        Content.Scale = Vector2.One;
        // A view 1000 high starts at -1000 and reaches 0 in 0.4 seconds.
        Content.AnchoredPosition = new Vector2(0, -height);
        var sequence = Tween.Sequence().Append(Content.DOAnchorPos(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuart));
        if (BackgroundImage is { } veil)
        {
            // The veil starts fully transparent in its own colour and fades to that colour's
            // alpha, not to 1.
            veil.Color = BackgroundColor with { A = 0 };
            sequence.Join(veil.DOFade(BackgroundColor.A, SlideSeconds).SetEase(Ease.OutQuart));
        }

        Run(sequence, done);
    }

    protected override void TransitionOut(Action done)
    {
        CompleteTransition();
        // A destroyed or inactive view is not animated; this path calls neither done nor
        // OnHideDoneSignal.
        if (IsDestroyed || !Node.ActiveSelf)
        {
            return;
        }

        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }

        // Input is off while the view sinks; TransitionIn turns it on again.
        SetInteractable(false);
        var sequence = Tween.Sequence().Append(Content.DOAnchorPos(new Vector2(0, -Transform.Size.Y), SlideSeconds).SetEase(Ease.OutQuart));
        if (BackgroundImage is { } veil)
        {
            sequence.Join(veil.DOFade(0f, SlideSeconds).SetEase(Ease.OutQuart));
        }

        Run(sequence, () =>
        {
            // The caller's step comes before the signal, so the signal's listeners find it already
            // done.
            done();
            OnHideDoneSignal.Invoke();
        });
    }
}
