using System.Collections;
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Table.Chat;

/// <summary>
/// The phone's chat panel: it slides in from the side over a dimmed background and stays until a press; the side
/// settings panel slides the same way. The box rests just beyond its edge and comes in by its own width.
/// </summary>
public class CommunicationViewPhone : CommunicationView, IBuiltView<CommunicationPhoneParts>
{
    public const float BackgroundAlpha = 0.5f;

    private float _boxWidth;
    private float _initBoxScaleX = 1f;
    private ViewParts<CommunicationPhoneParts> _phoneParts;

    /// <summary>The dimming image behind the panel.</summary>
    public Image BackgroundImage => _phoneParts.Of(this).BackgroundImage;

    /// <summary>The box's width times its horizontal scale, measured when the view was created.</summary>
    public float BoxWidth => _boxWidth;

    /// <summary>Takes the panel's parts and the dimming image.</summary>
    public void Build(CommunicationPhoneParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        Build(parts.Communication);
        _phoneParts.Set(parts, this);
    }

    public override void Initialize()
    {
        base.Initialize();
        _initBoxScaleX = Box.Scale.X;
        _boxWidth = Box.Size.X * _initBoxScaleX;
    }

    /// <summary>The phone's panel does not close by itself: the routine only waits one frame.</summary>
    protected override IEnumerator Timer()
    {
        yield return null;
    }

    protected override void TransitionIn(Action done)
    {
        var box = Box;
        var group = Group;
        Tween.KillAll(box);
        Tween.KillAll(group);
        box.Scale = new Vector2(_initBoxScaleX, 1f);
        box.AnchoredPosition = Vector2.Zero;
        group.Alpha = 1f;
        Own(box.DOAnchorPosX(-_boxWidth, TransitionDuration).SetEase(Ease.Linear).OnComplete(done));
        Tween.KillAll(BackgroundImage);
        BackgroundImage.Alpha = 0f;
        Own(BackgroundImage.DOFade(BackgroundAlpha, TransitionDuration));
    }

    protected override void TransitionOut(Action done)
    {
        var box = Box;
        var group = Group;
        Tween.KillAll(box);
        Tween.KillAll(group);
        Own(Tween.Sequence()
            .Append(box.DOAnchorPosX(0f, TransitionDuration).SetEase(Ease.Linear).OnComplete(done))
            .Append(group.DOFade(0f, TransitionDuration))
            .SetTarget(box));
        Tween.KillAll(BackgroundImage);
        Own(BackgroundImage.DOFade(0f, TransitionDuration));
    }
}
