using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;
using Vuzizo.Rules.Melds;

namespace Vuzizo.Table.Melds;

/// <summary>
/// The banner shown after the first trick that tells who won the melds and for how many points, or that they were a
/// draw: it slides down into place while its text fades in, stays a while and fades away.
/// </summary>
public class UIMeldResult : Component
{
    public const float HiddenPosition = -50f;

    public const string DrawKey = "popup_melds_at_stake.headline.draw";
    public const string LostKey = "popup_melds_at_stake.headline.lost";
    public const string WonKey = "popup_melds_at_stake.headline.won";

    private Tween? _slide;
    private Tween? _fade;
    private bool _showing;

    public Label? Text { get; set; }

    public float AnimationDuration { get; set; } = 0.7f;

    public float HideAnimationDuration { get; set; } = 0.5f;

    /// <summary>Seconds the banner stays before it fades.</summary>
    public float ShowDuration { get; set; } = 2f;

    /// <summary>The rectangle that slides; the banner's own when none is set.</summary>
    public RectTransform? AnimateTransform { get; set; }

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    private RectTransform Sliding => AnimateTransform ?? Transform;

    /// <summary>Shows the result: the draw, or the points won or lost by the local player's team.</summary>
    public void ShowResult(MeldResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        _showing = true;
        if (!Node.ActiveSelf)
        {
            Sliding.AnchoredPosition = Sliding.AnchoredPosition with { Y = HiddenPosition };
            if (Text is { } hidden)
            {
                hidden.Alpha = 0f;
            }
        }

        Node.SetActive(true);
        if (Text is { } text)
        {
            text.Text = TextOf(result);
        }

        StopTweens();
        _slide = Sliding.DOAnchorPosY(0f, AnimationDuration).OnComplete(() => Hide(true, ShowDuration));
        if (Text is { } label)
        {
            _fade = label.DOFade(1f, AnimationDuration);
        }
    }

    /// <summary>The banner's text for <paramref name="result"/>.</summary>
    public string TextOf(MeldResult result)
    {
        ArgumentNullException.ThrowIfNull(result);

        if (result.Draw)
        {
            return Localization.GetLocalized(DrawKey);
        }

        var key = result.Team != 0 ? LostKey : WonKey;
        return Localization.GetLocalizedFormat(key, result.Score);
    }

    /// <summary>Fades the text out after <paramref name="delay"/> and then hides the banner, or hides it at once.</summary>
    public void Hide(bool animate = true, float delay = 0f)
    {
        if (delay <= 0f)
        {
            StopTweens();
        }

        if (!animate || Text is null)
        {
            HideAtOnce();
            return;
        }

        // The text's fade-in ends with the slide; let it end on full alpha before the fade-out waits its delay.
        _fade?.Complete();
        _fade = Text.DOFade(0f, HideAnimationDuration).SetDelay(delay).OnComplete(HideAtOnce);
    }

    // Created hidden; a banner first woken by its first result stays to show it.
    protected override void Awake()
    {
        if (!_showing)
        {
            HideAtOnce();
        }
    }

    protected override void OnDisable()
    {
        StopTweens();
        Sliding.AnchoredPosition = Sliding.AnchoredPosition with { Y = HiddenPosition };
        if (Text is { } text)
        {
            text.Alpha = 0f;
        }
    }

    private void HideAtOnce()
    {
        _showing = false;
        StopTweens();
        Sliding.AnchoredPosition = Sliding.AnchoredPosition with { Y = HiddenPosition };
        if (Text is { } text)
        {
            text.Alpha = 0f;
        }

        Node.SetActive(false);
    }

    private void StopTweens()
    {
        _slide?.Kill();
        _slide = null;
        _fade?.Kill();
        _fade = null;
    }
}
