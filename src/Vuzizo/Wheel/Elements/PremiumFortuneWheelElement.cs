/*
 * Moves, fades and lights one wheel of the screen through tween sequences. The show and hide
 * overrides add their own tweens to the sequence the base class returns, so the caller gets a
 * single sequence to wait on. AnimateRimShines hands the slot to AnimateLights, which replaces the
 * chase held in lightSequence; the large shines loop separately through wheelShineSequence, each
 * cycle starting the next. A field holds only the current sequence, and OnDestroy finalizes both.
 * Rim effects use a slice's index as its bulb's index, so they need equally many of each.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Wheel.Elements;

/// <summary>
/// The premium wheel: the same entrance as the free one, soft shines that light up along its rim bulbs, a chase of
/// lights that ends on the won slice, and two large shines that turn over it in a loop while a spin is available.
/// </summary>
public sealed class PremiumFortuneWheelElement : FortuneWheelElement
{
    public const float TransitionDuration = 0.75f;
    public const float WheelShineDuration = 2.0f;
    public const float FadeDuration = 0.25f;
    public const float WheelShinePause = 3;
    /// <summary>
    /// Both large shines start each cycle at 60 degrees; turning by 180 and -180 takes one to 240
    /// and the other to -120.
    /// </summary>
    public const float WheelShineRestRotation = 60;
    /// <summary>
    /// Spaces the chase and also counts as the bulb's fade-in time in Blink and at the chase's end,
    /// where it matches the bulb's own 0.1 s FadeDuration; change the two together.
    /// </summary>
    public const float LightStep = 0.1f;

    public static readonly Vector2 PosHide = new(-50, 0);
    public static readonly Vector2 PosShowToHide = new(50, 0);

    private Sequence? lightSequence;
    private Sequence? wheelShineSequence;

    public Graphic ShineBottomImageElement { get; set; } = null!;

    public Graphic ShineTopImageElement { get; set; } = null!;

    public IReadOnlyList<PremiumFortuneWheelCircleElement> CircleElements { get; set; } = [];

    public Sequence? LightSequence => lightSequence;

    public Sequence? WheelShineSequence => wheelShineSequence;

    public override void Hide()
    {
        base.Hide();
        CanvasGroup.Alpha = 0;
        CanvasGroup.BlocksRaycasts = false;
        // AnimateShow only tweens towards the stored position, so this offset is what makes the
        // next entrance come from the left, even after AnimateHide has left the wheel on the
        // right.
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
            sequence.Join(RectTransform.DOAnchorPos(GetStoredPosition(RectTransform), TransitionDuration));
        }

        return sequence;
    }

    public override Sequence AnimateHide()
    {
        var sequence = base.AnimateHide();
        if (isVisible)
        {
            sequence.Join(CanvasGroup.DOFade(0, FadeDuration));
            sequence.Join(RectTransform.DOAnchorPos(GetStoredPosition(RectTransform) + PosShowToHide, TransitionDuration));
        }

        return sequence;
    }

    /// <summary>Lights the soft shine of every bulb not yet shining, going round from the bulb after the slot, after the wheel's entrance.</summary>
    public Sequence AnimateShowShines(int slotId)
    {
        var sequence = Tween.Sequence();
        var n = SliceElements.Count;
        if (GetSlice(slotId) is not { } slice || n != CircleElements.Count)
        {
            return sequence;
        }

        var s = FreeFortuneWheelElement.Mod(IndexOf(slice), n);
        for (var i = 1; i <= n; i++)
        {
            // With i from 1 to n each bulb is visited once and the slot's own comes last: for n =
            // 12 and s = 10 the order is 11, 0, 1 and so on up to 10.
            var circle = CircleElements[(s + i) % n];
            if (!circle.HasVisibleShine)
            {
                sequence.Join(circle.AnimateShowShine().SetDelay(LightStep));
            }
        }

        sequence.SetDelay(TransitionDuration);
        return sequence;
    }

    /// <summary>A chase of lights once round the rim that ends on the won slice, which then lights with its neighbour.</summary>
    public void AnimateLights(int slotId)
    {
        var running = lightSequence;
        lightSequence = null;
        running.Finalize(TweenFinalizeId.Complete);
        var n = SliceElements.Count;
        // The former chase has already been ended here, so an unknown slot, an odd ring or unequal
        // counts leave no chase at all.
        if (GetSlice(slotId) is not { } slice || n % 2 != 0 || n != CircleElements.Count)
        {
            return;
        }

        var s = IndexOf(slice);
        var sequence = Tween.Sequence();
        for (var i = 0; i < n; i++)
        {
            // Starts on the bulb after the won one and ends on the won one: with n = 12 and s = 3
            // it runs 4, 5, up to 11, then 0 to 3, the last starting at 1.1 s.
            Blink(sequence, CircleElements[(s + i + 1) % n], i * LightStep, 0.5f);
        }

        var next = CircleElements[(s + 1) % n];
        var won = CircleElements[s];
        Blink(sequence, next, n * LightStep, 0.8f);
        Blink(sequence, won, (n + 1) * LightStep, 0.8f);
        // Read before the final inserts lengthen the sequence, so all four count from the same
        // moment. With n = 12 the last blink starts at 1.3 s and has faded by 2.3 s; the pair then
        // lights, and fades from 4.4 s after two seconds at full light.
        var end = sequence.Duration;
        sequence.Insert(end, next.AnimateShowLight());
        sequence.Insert(end, won.AnimateShowLight());
        sequence.Insert(end + LightStep + 2, next.AnimateHideLight());
        sequence.Insert(end + LightStep + 2, won.AnimateHideLight());
        lightSequence = sequence;
    }

    public void HideLights()
    {
        var running = lightSequence;
        lightSequence = null;
        running.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        foreach (var circle in CircleElements)
        {
            // Also clears HasVisibleShine, so a later AnimateShowShines fades this bulb's shine in
            // again instead of skipping it.
            circle.HideLight();
        }
    }

    /// <summary>Starts the loop of the two large shines: each five-second cycle fades them in, turns them apart and fades them out.</summary>
    public void AnimateWheelShines()
    {
        wheelShineSequence.Finalize(TweenFinalizeId.Basis);
        // The cycle turns the shines relative to where they stand, so they must be back at rest
        // before it is built.
        ResetWheelShines();
        wheelShineSequence = WheelShineCycle();
    }

    public void ResetWheelShines()
    {
        foreach (var shine in new[] { ShineBottomImageElement, ShineTopImageElement })
        {
            shine.Alpha = 0;
            shine.Transform.Rotation = WheelShineRestRotation;
        }
    }

    public void HideWheelShines()
    {
        var running = wheelShineSequence;
        // Cleared before finalizing, so that the cycle's completion handler, should it run, no
        // longer finds its own sequence here and starts no new cycle.
        wheelShineSequence = null;
        running.Finalize(TweenFinalizeId.Basis);
        ResetWheelShines();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        lightSequence.Finalize(TweenFinalizeId.Basis);
        wheelShineSequence.Finalize(TweenFinalizeId.Basis);
    }

    /// <summary>
    /// The light stays full for the given time between its two fades: at 0 with a stay of 0.5 it is
    /// full at 0.1 s, starts to fade at 0.6 s and is dark at 0.7 s.
    /// </summary>
    private static void Blink(Sequence sequence, PremiumFortuneWheelCircleElement circle, float at, float stay)
    {
        sequence.Insert(at, circle.AnimateShowLight());
        sequence.Insert(at + LightStep + stay, circle.AnimateHideLight());
    }

    private Sequence WheelShineCycle()
    {
        var bottom = ShineBottomImageElement;
        var top = ShineTopImageElement;
        var sequence = Tween.Sequence();
        sequence.Insert(0, bottom.DOFade(1, FadeDuration));
        sequence.Insert(0, top.DOFade(1, FadeDuration));
        sequence.Insert(0, bottom.Transform.DORotateBy(180, WheelShineDuration));
        sequence.Insert(0, top.Transform.DORotateBy(-180, WheelShineDuration));
        // Fades out from 1.75 to 2 s, ending together with the turn; the interval appended below
        // then fills the cycle up to 5 s.
        sequence.Insert(WheelShineDuration - FadeDuration, bottom.DOFade(0, FadeDuration));
        sequence.Insert(WheelShineDuration - FadeDuration, top.DOFade(0, FadeDuration));
        sequence.AppendInterval(WheelShinePause);
        sequence.OnComplete(() =>
        {
            // Only the cycle still held in the field may start the next, so one that was replaced
            // or hidden ends the loop here.
            if (wheelShineSequence != sequence)
            {
                return;
            }

            ResetWheelShines();
            wheelShineSequence = WheelShineCycle();
        });
        return sequence;
    }

    private int IndexOf(FortuneWheelSliceElement slice)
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

    protected override void AnimateRimShines(int slotId) => AnimateLights(slotId);
}
