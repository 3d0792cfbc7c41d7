using System.Collections;
using System.Globalization;
using Engine.Injection;
using Engine.Routines;
using Engine.UI.Animation;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// A quest step's progress bar (it fills in 0.8 s) with its step number, which swaps to the next number through the
/// template's "Swap" animation, the wheel's coin sound playing as the swap shows. The toolkit's animator keeps its
/// state while disabled, as the swap needs.
/// </summary>
public sealed class QuestStepProgressImageElement : ProgressImageElement
{
    public const string SwapTrigger = "SwapTrigger";
    public const string SwapState = "Swap";

    public Animator? Animator { get; set; }

    public TextElement? StepTextElement { get; set; }

    public TextElement? StepNewTextElement { get; set; }

    public TextElement? ProgressTextElement { get; set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    public int Step { get; private set; }

    public int StepNew { get; private set; }

    protected override float FillSeconds => 0.8f;

    protected override TextElement? ProgressLabel => ProgressTextElement;

    public void SetStep(int step)
    {
        Step = step;
        StepTextElement?.SetText(step.ToString(CultureInfo.InvariantCulture));
    }

    public void SetStepNew(int step)
    {
        StepNew = step;
        StepNewTextElement?.SetText(step.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Shows step <paramref name="step"/>: at once without an animator, else through the swap animation.</summary>
    public void AnimateStep(int step, Action? onDone = null)
    {
        if (Animator is not { } animator)
        {
            SetStep(step);
            onDone?.Invoke();
            return;
        }

        SetStepNew(step);
        StartRoutine(Swap(animator, onDone));
    }

    private IEnumerator Swap(Animator animator, Action? onDone)
    {
        animator.SetTrigger(SwapTrigger);
        yield return new WaitUntil(() => animator.GetCurrentState().Name == SwapState);
        AudioManager.PlaySfx(AudioGroup.BonusWheelCoins);
        yield return new WaitWhile(() => animator.GetCurrentState().Name == SwapState);
        SetStep(StepNew);
        onDone?.Invoke();
    }
}
