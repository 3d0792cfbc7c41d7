using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Video;

/// <summary>
/// The video player's view: the video full screen over a dark background, the buffering ring, and the controls (close,
/// play and pause in the middle and in the bottom bar, sound, seek bar, time) that fade away and come back. The screen
/// fades in and out; an escape destroys it after the fade.
/// </summary>
public class VideoUIView : UIView, IBuiltView<VideoParts>
{
    public const float ScreenFadeSeconds = 0.15f;
    public const float BackgroundFadeSeconds = 0.3f;

    private ViewParts<VideoParts> _parts;
    private Sequence? navigationSequence;
    private Sequence? transitionSequence;

    public BufferImageElement BufferImageElement => Parts.BufferImageElement;

    public ButtonElement CloseButtonElement => Parts.CloseButtonElement;

    public ButtonElement VideoButtonElement => Parts.VideoButtonElement;

    public CanvasGroup ScreenGroup => Parts.ScreenGroup;

    public CanvasGroup NavigationGroup => Parts.NavigationGroup;

    public Image BackgroundImage => Parts.BackgroundImage;

    public SwitchButtonElement BottomPlaybackButtonElement => Parts.BottomPlaybackButtonElement;

    public SwitchButtonElement PlaybackButtonElement => Parts.PlaybackButtonElement;

    public SwitchButtonElement SoundButtonElement => Parts.SoundButtonElement;

    public SliderElement SliderElement => Parts.SliderElement;

    public TextElement TimeTextElement => Parts.TimeTextElement;

    public IVideoPlayer VideoPlayer => Parts.VideoPlayer;

    /// <summary>The controls are shown, or about to fade away after their delay.</summary>
    public bool HasVisibleNavigation { get; private set; }

    private VideoParts Parts => _parts.Of(this);

    public void Build(VideoParts parts) => _parts.Set(parts, this);

    /// <summary>The ring hidden and the controls shown at once.</summary>
    public override void Initialize()
    {
        base.Initialize();
        BufferImageElement.Hide();
        NavigationGroup.Alpha = 1;
        SetNavigationInput(true);
        HasVisibleNavigation = true;
    }

    /// <summary>Keeps the controls for <paramref name="delay"/> seconds, then they stop taking input and fade out over <paramref name="duration"/>.</summary>
    public Sequence AnimateHideNavigation(float duration, float delay)
    {
        navigationSequence.Finalize(TweenFinalizeId.Complete);
        HasVisibleNavigation = true;
        SetNavigationInput(true);
        navigationSequence = Own(Tween.Sequence()
            .AppendInterval(delay)
            .AppendCallback(() =>
            {
                HasVisibleNavigation = false;
                SetNavigationInput(false);
            })
            .Append(NavigationGroup.DOFade(0, duration).SetEase(Ease.OutQuart)));
        return navigationSequence;
    }

    /// <summary>The controls take input at once and fade in over <paramref name="duration"/>.</summary>
    public Sequence AnimateShowNavigation(float duration)
    {
        navigationSequence.Finalize(TweenFinalizeId.Complete);
        HasVisibleNavigation = true;
        SetNavigationInput(true);
        navigationSequence = Own(Tween.Sequence().Append(NavigationGroup.DOFade(1, duration).SetEase(Ease.OutQuart)));
        return navigationSequence;
    }

    public override void Escape() => HideAndDestroy();

    public override void Dispose()
    {
        navigationSequence.Finalize(TweenFinalizeId.Kill);
        transitionSequence.Finalize(TweenFinalizeId.Kill);
        base.Dispose();
    }

    protected override void TransitionIn(Action done)
    {
        transitionSequence.Finalize(TweenFinalizeId.Complete);
        BackgroundImage.Alpha = 0;
        ScreenGroup.Alpha = 0;
        transitionSequence = Own(Tween.Sequence()
            .Insert(0, ScreenGroup.DOFade(1, ScreenFadeSeconds).SetEase(Ease.Linear))
            .Insert(0, BackgroundImage.DOFade(1, BackgroundFadeSeconds).SetEase(Ease.Linear))
            .OnComplete(done));
    }

    protected override void TransitionOut(Action done)
    {
        transitionSequence.Finalize(TweenFinalizeId.Complete);
        transitionSequence = Own(Tween.Sequence()
            .Insert(0, ScreenGroup.DOFade(0, ScreenFadeSeconds).SetEase(Ease.Linear))
            .Insert(0, BackgroundImage.DOFade(0, BackgroundFadeSeconds).SetEase(Ease.Linear))
            .OnComplete(() =>
            {
                done();
                OnHideDoneSignal.Invoke();
            }));
    }

    private void SetNavigationInput(bool on)
    {
        NavigationGroup.BlocksRaycasts = on;
        NavigationGroup.Interactable = on;
    }
}
