using Engine.UI.Animation;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Elements;

/// <summary>The countdown clock icon: shown or hidden, spinning only while playing, with its time text beside it.</summary>
public sealed class ClockElement : Component
{
    public const string ClockSpin = "clock_spin";
    public const string Init = "init";

    private bool _hasPlayingClock;

    /// <summary>The clock's animator (bools <see cref="ClockSpin"/> and <see cref="Init"/>).</summary>
    public Animator? Animator { get; set; }

    /// <summary>The clock icon's object; the element's own when none is set.</summary>
    public Node? ClockObject { get; set; }

    /// <summary>The object of the time text.</summary>
    public Node? TimeObject { get; set; }

    public TextElement? TimeTextElement { get; set; }

    /// <summary>Shows or hides the clock; a shown clock spins only with <paramref name="play"/>.</summary>
    public void SetClockActive(bool value, bool play)
    {
        _hasPlayingClock = play;
        (ClockObject ?? Node).SetActive(value);
        if (value && play)
        {
            StartClock();
        }
        else
        {
            StopClock();
        }
    }

    public void SetTimeActive(bool value) => TimeObject?.SetActive(value);

    public void StartClock()
    {
        if (Animator is { IsActive: true } animator)
        {
            animator.SetBool(ClockSpin, true);
        }
    }

    public void StopClock()
    {
        if (Animator is { IsActive: true } animator)
        {
            animator.SetBool(Init, true);
            animator.SetBool(ClockSpin, false);
        }
    }

    protected override void OnEnable()
    {
        if (_hasPlayingClock)
        {
            StartClock();
        }
    }
}
