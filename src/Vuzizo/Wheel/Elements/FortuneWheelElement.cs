using System.Numerics;
using Engine.Injection;
using Engine.Randomness;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Wheel.Elements;

/// <summary>
/// The wheel widget: a disc of slices turned so that a slot stops under the needle, at once or with a four-second spin
/// that ends a little off the slot's centre; the needle that each peg pushes aside and that clicks back; the spin
/// button with its turning shine; the darkening and shine of a won slice. The free and premium wheels add their
/// entrances and rim lights.
/// </summary>
public class FortuneWheelElement : Component
{
    public const float BaseRotation = 108;
    public const float SliceAngle = 36;
    public const float SpinRotation = 720;
    public const float SpinRandomMin = -10;
    public const float SpinRandomMax = 3;
    public const float SpinDuration = 4;
    public const float NeedleMinAngle = 0;
    public const float NeedleMaxAngle = 65;
    public const float NeedleCollisionMinAngle = 4;
    public const float NeedleCollisionMaxAngle = 24;
    public const float NeedleSnapDuration = 0.3f;
    public const float ButtonShineDuration = 3;
    public const double AmountTolerance = 0.1;

    private readonly Dictionary<RectTransform, Vector2> storedPostions = [];
    private float needleAnimationAngle;
    private float needleAnimationTime;
    private float spinRandomValue;
    private Sequence? highlightSequence;
    private Sequence? sliceShineSequence;
    private Tween? spinSequence;
    private Tween? buttonTween;

    [Inject]
    public IClock Clock { get; set; } = null!;

    /// <summary>The needle's deflection while a peg passes, read from 0 (peg arrives) to 1 (peg leaves).</summary>
    public Func<float, float> NeedleAnimationCurve { get; set; } = t => t;

    /// <summary>The needle's way back after the peg, from 0 to 1; it may overshoot.</summary>
    public Func<float, float> NeedleSnapAnimationCurve { get; set; } = p => 1 - ((1 - p) * (1 - p) * MathF.Cos(p * 2.5f * MathF.PI));

    public CanvasGroup CanvasGroup { get; set; } = null!;

    public IReadOnlyList<FortuneWheelSliceElement> SliceElements { get; set; } = [];

    /// <summary>The shine behind the spin button, turned while the button may be pressed.</summary>
    public Graphic? ButtonShineImageElement { get; set; }

    /// <summary>The needle; without it the needle stays still.</summary>
    public RectTransform? NeedleRectTransform { get; set; }

    public RectTransform RectTransform { get; set; } = null!;

    /// <summary>The disc that turns; the slices sit on it at fixed angles.</summary>
    public RectTransform WheelRectTransform { get; set; } = null!;

    public FortuneWheelButtonElement ButtonElement { get; set; } = null!;

    /// <summary>Plays the needle's click; none in beds without sound.</summary>
    [Inject(Optional = true)]
    public AudioManager? AudioManager { get; set; }

    /// <summary>Draws each spin's stop offset.</summary>
    [Inject(Optional = true)]
    public IRandom Random { get; set; } = new SeededRandom(1);

#pragma warning disable IDE1006 // The documented name.
    public bool isVisible { get; private set; }
#pragma warning restore IDE1006

    public bool IsSpinning => spinSequence is { IsPlaying: true };

    /// <summary>The random offset of the last spin; a later focus on the same slot rests where the spin stopped.</summary>
    public float SpinRandomValue => spinRandomValue;

    public Tween? ButtonTween => buttonTween;

    /// <summary>Stores the wheel's resting position, activates it and hides it; run once when the view is built.</summary>
    public void Initialize()
    {
        InitializeInternal();
        Node.SetActive(true);
        Hide();
    }

    public virtual void InitializeInternal() => StorePosition(RectTransform);

    public virtual Sequence AnimateHide() => Tween.Sequence().OnComplete(Hide);

    public virtual Sequence AnimateShow() => Tween.Sequence().OnComplete(Show);

    public virtual void Hide() => isVisible = false;

    public virtual void Show() => isVisible = true;

    public void StorePosition(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        storedPostions[rect] = rect.AnchoredPosition;
    }

    public Vector2 GetStoredPosition(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return storedPostions.TryGetValue(rect, out var position) ? position : rect.AnchoredPosition;
    }

    /// <summary>Gives model i to slice i; a list of another length than the slices is ignored and the wheel keeps its slices.</summary>
    public void Apply(IReadOnlyList<FortuneWheelSliceModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        if (models.Count != SliceElements.Count)
        {
            return;
        }

        for (var i = 0; i < models.Count; i++)
        {
            SliceElements[i].Apply(models[i]);
        }
    }

    /// <summary>Some model names a slot no slice shows, or amounts that differ by more than 0.1 from its slice's.</summary>
    public bool IsDifferent(IEnumerable<FortuneWheelSliceModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        foreach (var model in models)
        {
            var slice = GetSlice(model.Id);
            if (slice is null || Differs(slice.Chips, model.ChipAmount) || Differs(slice.Packs, model.PackAmount))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>More than a tenth apart; amounts a tenth apart in decimal stay equal though binary fractions put them a hair further.</summary>
    public static bool Differs(double a, double b) => Math.Abs(a - b) > AmountTolerance + 1e-9;

    /// <summary>The slice of the most chips, the first among equals; none without slices.</summary>
    public FortuneWheelSliceElement? GetHighest()
    {
        FortuneWheelSliceElement? best = null;
        foreach (var slice in SliceElements)
        {
            if (best is null || slice.Chips > best.Chips)
            {
                best = slice;
            }
        }

        return best;
    }

    public FortuneWheelSliceElement? GetSlice(int slotId) => SliceElements.FirstOrDefault(slice => slice.Model is not null && slice.Id == slotId);

    /// <summary>The disc angle that brings a slice sitting at <paramref name="sliceAngle"/> under the needle.</summary>
    public static float GetTargetRotation(float sliceAngle) => (MathF.Abs((sliceAngle - 360) % 360) + BaseRotation) % 360;

    /// <summary>Where a spin to <paramref name="target"/> with the offset <paramref name="randomValue"/> ends: two turns back, not wrapped.</summary>
    public static float GetSpinEnd(float target, float randomValue) => target - SpinRotation + randomValue;

    /// <summary>Turns the disc at once so that the slot rests where the last spin would have left it.</summary>
    public void Focus(int slotId)
    {
        if (GetSlice(slotId) is not { } slice)
        {
            return;
        }

        WheelRectTransform.Rotation = GetTargetRotation(SliceLocalAngle(slice)) + spinRandomValue;
    }

    /// <summary>Spins to the slot and runs <paramref name="done"/> at the end; a slot no slice carries runs it at once.</summary>
    public void AnimateSpin(int slotId, Action? done)
    {
        spinSequence.Finalize(TweenFinalizeId.Basis);
        spinSequence = null;
        if (GetSlice(slotId) is not { } slice)
        {
            done?.Invoke();
            return;
        }

        var target = GetTargetRotation(SliceLocalAngle(slice));
        spinRandomValue = Random.Range(SpinRandomMin, SpinRandomMax);
        var start = ((WheelRectTransform.Rotation % 360) + 360) % 360;
        WheelRectTransform.Rotation = start;
        spinSequence = Tween.To(() => WheelRectTransform.Rotation, value => WheelRectTransform.Rotation = value, GetSpinEnd(target, spinRandomValue), SpinDuration)
            .SetEase(Ease.OutQuint)
            .SetTarget(this)
            .OnComplete(() => done?.Invoke());
    }

    /// <summary>The won slot: the other slices darken, the rim's lights run around it and its own shine sweeps.</summary>
    public void AnimateWin(int slotId)
    {
        AnimateHighlight(slotId);
        AnimateRimShines(slotId);
        AnimateSliceShine(slotId);
    }

    public void AnimateHighlight(int slotId)
    {
        highlightSequence.Finalize(TweenFinalizeId.Basis);
        if (GetSlice(slotId) is not { } won)
        {
            return;
        }

        won.HideDarkener();
        highlightSequence = Tween.Sequence();
        foreach (var slice in SliceElements.Where(s => s != won))
        {
            highlightSequence.Join(slice.AnimateShowDarkener());
        }
    }

    public void AnimateHideSlicesDarkener()
    {
        highlightSequence.Finalize(TweenFinalizeId.Basis);
        highlightSequence = Tween.Sequence();
        foreach (var slice in SliceElements.Where(s => s.HasVisibleDarkener))
        {
            highlightSequence.Join(slice.AnimateHideDarkener());
        }
    }

    public void HideSlicesDarkener()
    {
        highlightSequence.Finalize(TweenFinalizeId.Basis);
        foreach (var slice in SliceElements)
        {
            slice.HideDarkener();
        }
    }

    /// <summary>Sweeps the won slice's shine twice, a second apart, then hides it.</summary>
    public void AnimateSliceShine(int slotId)
    {
        sliceShineSequence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        if (GetSlice(slotId) is not { } slice)
        {
            return;
        }

        var sequence = Tween.Sequence();
        sequence.AppendCallback(slice.ResetShine);
        sequence.Append(slice.AnimateShowShine());
        sequence.AppendCallback(slice.ResetShine);
        sequence.AppendInterval(1);
        sequence.Append(slice.AnimateShowShine());
        sequence.OnComplete(slice.HideShine);
        sliceShineSequence = sequence;
    }

    /// <summary>The button may be pressed exactly when available and not loading; its label shows only when available.</summary>
    public void SetButtonConditions(bool isAvailable, bool isLoading)
    {
        var clickable = isAvailable && !isLoading;
        if (ButtonElement.Button is { } button)
        {
            button.Interactable = clickable;
        }

        if (ButtonElement.TextElement?.Text is { } label)
        {
            label.Alpha = isAvailable ? 1 : 0;
        }

        if (isLoading)
        {
            ButtonElement.Activate();
        }
        else
        {
            ButtonElement.Deactivate();
        }

        if (clickable)
        {
            AnimateButton();
        }
        else
        {
            StopAnimateButton();
        }
    }

    public void AnimateButton()
    {
        StopAnimateButton();
        if (ButtonShineImageElement is not { } shine)
        {
            return;
        }

        var rect = shine.Transform;
        var from = rect.Rotation;
        buttonTween = Tween.To(() => rect.Rotation, value => rect.Rotation = value, from - 360, ButtonShineDuration)
            .SetEase(Ease.Linear)
            .SetLoops(-1)
            .SetTarget(this);
    }

    public void StopAnimateButton()
    {
        buttonTween.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        buttonTween = null;
    }

    public void SetPacksActive(bool value)
    {
        foreach (var slice in SliceElements)
        {
            slice.SetPackActive(value);
        }
    }

    /// <summary>One frame of the needle: pushed aside while a peg passes its window, clicking back once it has passed.</summary>
    public void UpdateNeedle(float deltaTime)
    {
        if (NeedleRectTransform is not { } needle)
        {
            return;
        }

        // The angle as an engine reports it, within one turn: a spin's end, a little off a slot, then rests outside every peg's window.
        var a = (((WheelRectTransform.Rotation % 360) + 360) % 360) % SliceAngle;
        if (a is >= NeedleCollisionMinAngle and <= NeedleCollisionMaxAngle)
        {
            var t = Math.Clamp((a - NeedleCollisionMinAngle) / (NeedleCollisionMaxAngle - NeedleCollisionMinAngle), 0, 1);
            var b = NeedleAnimationCurve(1 - t);
            needle.Rotation = NeedleMaxAngle * Math.Clamp(b, 0, 1);
            needleAnimationTime = NeedleSnapDuration;
            needleAnimationAngle = needle.Rotation;
            return;
        }

        if (needleAnimationTime <= 0)
        {
            needle.Rotation = NeedleMinAngle;
            return;
        }

        if (needleAnimationTime >= NeedleSnapDuration)
        {
            AudioManager?.PlaySfx(AudioGroup.BonusWheelSpin);
        }

        needleAnimationTime -= deltaTime;
        var p = Math.Clamp(1 - (needleAnimationTime / NeedleSnapDuration), 0, 1);
        needle.Rotation = needleAnimationAngle + ((NeedleMinAngle - needleAnimationAngle) * NeedleSnapAnimationCurve(p));
    }

    protected override void Update() => UpdateNeedle(Clock.DeltaTime);

    protected override void OnDestroy()
    {
        highlightSequence.Finalize(TweenFinalizeId.Basis);
        sliceShineSequence.Finalize(TweenFinalizeId.Basis);
        spinSequence.Finalize(TweenFinalizeId.Basis);
        buttonTween.Finalize(TweenFinalizeId.Basis);
    }

    /// <summary>The slice's angle on the disc, between 0 and 360.</summary>
    private static float SliceLocalAngle(FortuneWheelSliceElement slice) => ((slice.Transform.Rotation % 360) + 360) % 360;

    /// <summary>The rim's own lights around a won slot; the free and premium wheels each light their rim their way.</summary>
    protected virtual void AnimateRimShines(int slotId)
    {
    }
}
