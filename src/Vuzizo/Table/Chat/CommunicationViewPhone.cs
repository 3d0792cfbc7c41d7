using System.Collections;
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Table.Chat;

/// <summary>
/// The phone's chat panel: it slides in from the side over a dimmed background and stays until a press; the side
/// settings panel slides the same way. The box rests just beyond its edge and comes in by its own width.
/// </summary>
public class CommunicationViewPhone : CommunicationView
{
    public const float BackgroundAlpha = 0.5f;

    private float _boxWidth;
    private float _initBoxScaleX = 1f;

    /// <summary>The dimming image behind the panel.</summary>
    public Image? BackgroundImage { get; set; }

    /// <summary>The box's width times its horizontal scale, measured when the view was created.</summary>
    public float BoxWidth => _boxWidth;

    public override void Initialize()
    {
        base.Initialize();
        if (Box is { } box)
        {
            _initBoxScaleX = box.Scale.X;
            _boxWidth = box.Size.X * _initBoxScaleX;
        }
    }

    /// <summary>The phone's panel does not close by itself: the routine only waits one frame.</summary>
    protected override IEnumerator Timer()
    {
        yield return null;
    }

    protected override void TransitionIn(Action done)
    {
        var box = RequireBox();
        var group = RequireGroup();
        Tween.KillAll(box);
        Tween.KillAll(group);
        box.Scale = new Vector2(_initBoxScaleX, 1f);
        box.AnchoredPosition = Vector2.Zero;
        group.Alpha = 1f;
        Own(box.DOAnchorPosX(-_boxWidth, TransitionDuration).SetEase(Ease.Linear).OnComplete(done));
        if (BackgroundImage is { } background)
        {
            Tween.KillAll(background);
            background.Alpha = 0f;
            Own(background.DOFade(BackgroundAlpha, TransitionDuration));
        }
    }

    protected override void TransitionOut(Action done)
    {
        var box = RequireBox();
        var group = RequireGroup();
        Tween.KillAll(box);
        Tween.KillAll(group);
        Own(Tween.Sequence()
            .Append(box.DOAnchorPosX(0f, TransitionDuration).SetEase(Ease.Linear).OnComplete(done))
            .Append(group.DOFade(0f, TransitionDuration))
            .SetTarget(box));
        if (BackgroundImage is { } background)
        {
            Tween.KillAll(background);
            Own(background.DOFade(0f, TransitionDuration));
        }
    }
}
