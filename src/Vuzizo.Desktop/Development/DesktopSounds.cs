using Engine.Device;
using Engine.Hosting;
using Engine.Logging;
using Engine.Randomness;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Audio.Generated;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// The program's sounds: made as waveforms at start, handed to the sound device and played by the audio manager,
/// which the frames tick. The menu music starts with the first frame. Without a sound device nothing is taken or
/// heard and nothing more is said than the device's own line.
/// </summary>
internal static class DesktopSounds
{
    public static AudioManager Start(EngineHost engine, IAudioOutput output, IInputSource input, IConsoleLog console)
    {
        var watch = engine.Clock.StartStopwatch();
        var sounds = GeneratedSounds.Create();
        var loaded = sounds.LoadInto(output);
        if (output.IsAvailable)
        {
            console.Log(FormattableString.Invariant(
                $"Vuzizo ## sounds: {loaded} of {sounds.Clips.Count} clips, {sounds.SampleBytes / 1024.0:0} KB of samples, made in {watch.Elapsed.TotalMilliseconds:0} ms"));
        }

        var audio = new AudioManager(sounds.Models, new AudioSourceTemplate(), output, engine.Clock, new SeededRandom(Environment.TickCount), input, BuildFlags.Release)
        {
            IsSfxEnabled = true,
        };
        engine.Loop.AddTickable(audio);
        audio.IsMusicEnabled = true;
        audio.PlayMusic(AudioGroup.MusicMenu);
        return audio;
    }
}
