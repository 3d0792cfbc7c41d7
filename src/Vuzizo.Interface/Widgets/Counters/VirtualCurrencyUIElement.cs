using System.Numerics;
using Engine.Geometry;
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The chip balance wherever chips are shown and change. A change either counts to the new value in a second while the
/// icon and the number bounce, or, for a gain, flies five chip icons from a place on the screen into the counter's icon,
/// 0.2 s apart, while the number counts for 1.8 s. At most one change runs: a new one first completes the previous, so
/// its value is reached and its callback runs before the new one starts.
/// </summary>
public class VirtualCurrencyUIElement : Component
{
    public const string BounceTrigger = "Bounce";
    public const string BounceShopButtonState = "BounceShopBtn";

    /// <summary>Seconds of a count, and of each chip's flight.</summary>
    public const float DefaultTweenBaseTime = 1f;

    /// <summary>Seconds between two chips' flights.</summary>
    public const float DefaultTweenDelayTime = 0.2f;

    /// <summary>Chips that fly in for a gain.</summary>
    public const int DefaultTweenIconAmount = 5;

    private long _amount;

    /// <summary>Animates the add-chips button beside the counter.</summary>
    public Animator? AddAnimator { get; set; }

    public Animator? ChipsIconAnimator { get; set; }

    public Animator? AmountTextAnimator { get; set; }

    public CanvasGroup? Group { get; set; }

    /// <summary>The chip icon; its picture and size are those of the flying icons.</summary>
    public Image? IconImage { get; set; }

    public TextElement? AmountTextElement { get; set; }

    /// <summary>The running change.</summary>
    public Sequence? AmountSequence { get; set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    public virtual float TweenBaseTime => DefaultTweenBaseTime;

    public virtual float TweenDelayTime => DefaultTweenDelayTime;

    public virtual int TweenIconAmount => DefaultTweenIconAmount;

    /// <summary>The value shown, also while counting; writing it shows it at once.</summary>
    public long Amount
    {
        get => _amount;
        set
        {
            _amount = value;
            AmountTextElement?.SetText(LocalizedNumbers.Format(value, Localization.Language));
        }
    }

    /// <summary>Counts to <paramref name="value"/> over a second after <paramref name="delay"/>, the icon and number bouncing at once.</summary>
    public void AnimateAmount(long value, float delay = 0, Action? onDone = null)
    {
        if (!Node.ActiveInHierarchy)
        {
            Amount = value;
            onDone?.Invoke();
            return;
        }

        var sequence = Restart(onDone);
        AnimateIncome();
        sequence.Insert(delay, Count(value, TweenBaseTime));
    }

    /// <summary>A fly-in from <paramref name="source"/>: its world position, scale and size.</summary>
    public void AnimateAmount(long value, RectTransform source, float delay = 0, Action? onDone = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        AnimateAmount(value, source.WorldPosition, source.Scale, source.Size, delay, onDone);
    }

    /// <summary>A fly-in from a world position, at scale 1 and the icon's own size.</summary>
    public void AnimateAmount(long value, Vector2 worldPosition, float delay = 0, Action? onDone = null) =>
        AnimateAmount(value, worldPosition, Vector2.One, IconImage?.Transform.Size ?? Vector2.Zero, delay, onDone);

    /// <summary>
    /// For a gain, five icons fly from <paramref name="worldPosition"/> into the counter's icon, shrinking or growing to
    /// its size and fading out, one every 0.2 s; the number counts until the last has arrived. The counting sound plays
    /// at once, also without a gain.
    /// </summary>
    public void AnimateAmount(long value, Vector2 worldPosition, Vector2 scale, Vector2 size, float delay = 0, Action? onDone = null)
    {
        if (!Node.ActiveInHierarchy)
        {
            Amount = value;
            onDone?.Invoke();
            return;
        }

        var sequence = Restart(onDone);
        var duration = TweenBaseTime;
        if (value > _amount && IconImage is { } icon)
        {
            var count = TweenIconAmount;
            foreach (var flight in FlyIcons(icon, count, worldPosition, scale, size, delay))
            {
                sequence.Insert(0, flight);
            }

            duration = TweenBaseTime + TweenDelayTime * (count - 1);
        }

        sequence.Insert(delay, Count(value, duration));
        AudioManager.PlaySfx(AudioGroup.ChipsCounting);
    }

    /// <summary>Bounces the icon and the number, when both have their animators.</summary>
    public void AnimateIncome()
    {
        if (ChipsIconAnimator is { } icon && AmountTextAnimator is { } text)
        {
            icon.SetTrigger(BounceTrigger);
            text.SetTrigger(BounceTrigger);
        }
    }

    public void AnimateShopButtonBounce()
    {
        if (AddAnimator is { IsActive: true } add)
        {
            add.Play(BounceShopButtonState, 0, 0);
        }
    }

    protected override void OnDestroy() => TweenEndings.Stop(AmountSequence);

    private Sequence Restart(Action? onDone)
    {
        TweenEndings.Finish(AmountSequence);
        var sequence = Tween.Sequence();
        if (onDone is not null)
        {
            sequence.OnComplete(onDone);
        }

        AmountSequence = sequence;
        return sequence;
    }

    private Tweener<long> Count(long value, float duration) => Tween.To(() => _amount, v => Amount = v, value, duration);

    private List<Sequence> FlyIcons(Image icon, int count, Vector2 from, Vector2 scale, Vector2 size, float delay)
    {
        var target = icon.Transform.WorldPosition;
        var targetSize = icon.Transform.Size;
        var images = new List<Image>();
        for (var i = 0; i < count; i++)
        {
            var node = new Node("FlyingChip");
            node.SetParent(icon.Node, keepWorld: false);
            var image = node.AddComponent<Image>();
            image.Sprite = icon.Sprite;
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            image.Color = Color.White.WithAlpha(0);
            node.Transform.Scale = scale;
            node.Transform.SetSize(size);
            node.Transform.WorldPosition = from;
            images.Add(image);
        }

        var flights = new List<Sequence>();
        for (var i = 0; i < count; i++)
        {
            var image = images[i];
            var t = image.Transform;
            var flight = Tween.Sequence()
                .Insert(0, Tween.To(() => from, v => t.WorldPosition = v, target, TweenBaseTime).SetEase(Ease.OutQuart))
                .Insert(0, Tween.To(() => t.Size, t.SetSize, targetSize, TweenBaseTime).SetEase(Ease.OutExpo))
                .Insert(0, Tween.To(() => 1f, a => image.Alpha = a, 0f, TweenBaseTime).SetEase(Ease.OutQuad))
                .SetDelay(TweenDelayTime * i + delay)
                .OnComplete(image.Node.Destroy);
            if (i == 0)
            {
                flight.OnStart(() => images.ForEach(m => m.Color = Color.White));
            }

            flights.Add(flight);
        }

        return flights;
    }

}
