using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Wheel.Elements;

/// <summary>The free wheel: it comes in from the left and leaves to the right, and after a win a shine runs along its rim lights.</summary>
public sealed class FreeFortuneWheelElement : FortuneWheelElement
{
    public const float FadeDuration = 0.25f;
    public const float MoveDuration = 0.75f;
    public const float ShineStep = 0.1f;

    public static readonly Vector2 PosHide = new(-50, 0);
    public static readonly Vector2 PosShowToHide = new(50, 0);

    private Sequence? circleShineSequence;
    private readonly List<Tween> circleTweens = [];

    public IReadOnlyList<FreeFortuneWheelCircleElement> CircleElements { get; set; } = [];

    public Sequence? CircleShineSequence => circleShineSequence;

    public override void Hide()
    {
        base.Hide();
        CanvasGroup.Alpha = 0;
        CanvasGroup.BlocksRaycasts = false;
        RectTransform.AnchoredPosition = GetStoredPosition(RectTransform) + PosHide;
    }

    public override void Show()
    {
        base.Show();
        CanvasGroup.Alpha = 1;
        CanvasGroup.BlocksRaycasts = true;
        RectTransform.AnchoredPosition = GetStoredPosition(RectTransform);
    }

    public override Sequence AnimateShow()
    {
        var sequence = base.AnimateShow();
        if (!isVisible)
        {
            sequence.Join(CanvasGroup.DOFade(1, FadeDuration));
            sequence.Join(RectTransform.DOAnchorPos(GetStoredPosition(RectTransform), MoveDuration));
        }

        return sequence;
    }

    public override Sequence AnimateHide()
    {
        var sequence = base.AnimateHide();
        if (isVisible)
        {
            sequence.Join(CanvasGroup.DOFade(0, FadeDuration));
            sequence.Join(RectTransform.DOAnchorPos(GetStoredPosition(RectTransform) + PosShowToHide, MoveDuration));
        }

        return sequence;
    }

    /// <summary>
    /// From the won slice the shines run down one side a tenth of a second apart while the other side sweeps up at
    /// once; nothing for an unknown slot, an odd ring, or a ring of another size than the slices.
    /// </summary>
    public void AnimateCircleShines(int slotId)
    {
        circleShineSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        circleShineSequence = null;
        var n = SliceElements.Count;
        if (GetSlice(slotId) is not { } won || n % 2 != 0 || n != CircleElements.Count)
        {
            return;
        }

        var s = IndexOf(won);
        var sequence = Tween.Sequence().OnComplete(HideCircleShines);
        for (var i = 0; i < n / 2; i++)
        {
            // A sweep places its shine when it starts: the delayed ones start from their callbacks.
            var down = CircleElements[Mod(s - i, n)];
            var up = CircleElements[Mod(s + i + 1, n)];
            sequence.InsertCallback(i * ShineStep, () => circleTweens.Add(down.AnimateShowShine(false)));
            sequence.InsertCallback(0, () => circleTweens.Add(up.AnimateShowShine(true)));
        }

        // The sequence lasts until the last sweep has crossed its light.
        sequence.InsertCallback(((n / 2) - 1) * ShineStep + FreeFortuneWheelCircleElement.SweepDuration, () => { });
        circleShineSequence = sequence;
    }

    public void HideCircleShines()
    {
        var running = circleShineSequence;
        circleShineSequence = null;
        running.Finalize(TweenFinalizeId.Complete);
        foreach (var tween in circleTweens)
        {
            tween.Finalize(TweenFinalizeId.Basis);
        }

        circleTweens.Clear();
        foreach (var circle in CircleElements)
        {
            circle.HideShine();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        circleShineSequence.Finalize(TweenFinalizeId.Basis);
        foreach (var tween in circleTweens)
        {
            tween.Finalize(TweenFinalizeId.Basis);
        }
    }

    internal static int Mod(int value, int n) => ((value % n) + n) % n;

    internal int IndexOf(FortuneWheelSliceElement slice)
    {
        for (var i = 0; i < SliceElements.Count; i++)
        {
            if (SliceElements[i] == slice)
            {
                return i;
            }
        }

        return -1;
    }

    protected override void AnimateRimShines(int slotId) => AnimateCircleShines(slotId);
}
