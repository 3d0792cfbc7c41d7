using Engine.Injection;
using Engine.UI.Scene;
using Vuzizo.Interface.Audio;

namespace Vuzizo.Interface.Elements;

/// <summary>Plays a one-shot sound of a group, for templates that bind it to an event.</summary>
public sealed class SoundElement : Component
{
    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    public void PlaySound(AudioGroup group) => AudioManager.PlaySfx(group);
}
