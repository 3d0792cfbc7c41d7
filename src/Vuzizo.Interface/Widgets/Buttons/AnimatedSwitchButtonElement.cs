using Engine.UI.Animation;
using Vuzizo.Interface.Audio;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// A switch drawn by an animation instead of two images: while shown, its animator's "IsOn" parameter follows the
/// state; it plays the switch sound instead of the click.
/// </summary>
public abstract class AnimatedSwitchButtonElement : SwitchButtonElement
{
    public const string IsOnParameter = "IsOn";

    public Animator? Animator { get; set; }

    /// <summary>While shown, the animator follows the state; a switch built without animator shows the image of its state.</summary>
    public override void OnStateUpdate()
    {
        if (Animator is null)
        {
            base.OnStateUpdate();
        }
        else if (Node.ActiveInHierarchy)
        {
            Animator.SetBool(IsOnParameter, IsPositive);
        }
    }

    public override void PlayAudio()
    {
        if (HasAudio)
        {
            AudioManager.PlaySfx(AudioGroup.SwitchButton);
        }
    }

    /// <summary>Jumps to the end of <paramref name="state"/>, while shown.</summary>
    protected void JumpTo(string state)
    {
        if (Node.ActiveInHierarchy)
        {
            Animator?.Play(state, 0, 1);
        }
    }
}
