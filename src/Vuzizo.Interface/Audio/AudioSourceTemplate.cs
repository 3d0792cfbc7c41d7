using Engine.Audio;
using Engine.Device;
using Engine.Timing;

namespace Vuzizo.Interface.Audio;

/// <summary>How the music source is made: looping, at a volume.</summary>
public sealed record AudioSourceTemplate(float Volume = 1f, bool Loop = true)
{
    public AudioSource Instantiate(IAudioOutput output, IClock clock) => new(output, clock) { Volume = Volume, Loop = Loop };
}
