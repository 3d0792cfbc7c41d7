using Engine.UI.Animation;

namespace Vuzizo.Interface.Widgets;

/// <summary>The main menu's daily-bonus button, which bounces while a bonus waits.</summary>
public sealed class MenuDailyBonusButtonElement : NotificationButtonElement
{
    public const string BounceState = "Bounce";
    public const string IdleState = "Idle";

    public Animator? Animator { get; set; }

    public void PlayBounce()
    {
        if (Animator is { IsActive: true } animator)
        {
            animator.Play(BounceState);
        }
    }

    public void StopBounce() => Animator?.Play(IdleState);
}
