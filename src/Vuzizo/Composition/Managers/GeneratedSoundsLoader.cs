using Engine.Device;
using Engine.Injection;
using Engine.Logging;
using Engine.Threading;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Audio.Generated;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// Makes the program's sounds as waveforms on a worker thread once the container has started, then, back on the main
/// thread, hands them to the sound device and adds them to the audio manager, whose music chosen meanwhile starts then.
/// </summary>
public sealed class GeneratedSoundsLoader(AudioManager audio, IAudioOutput output, IMainThreadDispatcher dispatcher, IConsoleLog console) : IInitializable
{
    private readonly AudioManager _audio = audio ?? throw new ArgumentNullException(nameof(audio));
    private readonly IAudioOutput _output = output ?? throw new ArgumentNullException(nameof(output));
    private readonly IMainThreadDispatcher _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
    private readonly IConsoleLog _console = console ?? throw new ArgumentNullException(nameof(console));

    /// <summary>True once the sounds have been added.</summary>
    public bool IsLoaded { get; private set; }

    public void Initialize() => Task.Run(() =>
    {
        try
        {
            var sounds = GeneratedSounds.Create();
            _dispatcher.Enqueue(() => Add(sounds));
        }
        catch (Exception exception)
        {
            _dispatcher.Enqueue(() => _console.LogError("GeneratedSoundsLoader ## The sounds could not be made: " + exception.Message));
        }
    });

    private void Add(GeneratedSoundSet sounds)
    {
        var loaded = sounds.LoadInto(_output);
        if (_output.IsAvailable)
        {
            _console.Log(FormattableString.Invariant($"Vuzizo ## sounds: {loaded} of {sounds.Clips.Count} clips, {sounds.SampleBytes / 1024.0:0} KB of samples"));
        }

        _audio.AddModels(sounds.Models);
        IsLoaded = true;
    }
}
