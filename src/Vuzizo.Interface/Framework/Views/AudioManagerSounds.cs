using Vuzizo.Interface.Audio;

namespace Vuzizo.Interface.Framework;

/// <summary>The views' sounds played by the audio manager: the popup-in, popup-out and click groups.</summary>
public sealed class AudioManagerSounds(AudioManager audioManager) : IViewSounds
{
    public void Play(ViewSound sound) => audioManager.PlaySfx(sound switch
    {
        ViewSound.PopupIn => AudioGroup.PopupIn,
        ViewSound.PopupOut => AudioGroup.PopupOut,
        ViewSound.GeneralClick => AudioGroup.GeneralClick,
        _ => throw new ArgumentOutOfRangeException(nameof(sound), sound, "Not a sound of the views."),
    });
}
