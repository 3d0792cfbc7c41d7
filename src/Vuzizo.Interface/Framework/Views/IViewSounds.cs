namespace Vuzizo.Interface.Framework;

/// <summary>What the views need of the audio manager: one-shot effects; the composition binds it over the audio manager.</summary>
public interface IViewSounds
{
    void Play(ViewSound sound);
}
