/*
 * Checks where the sounds of a view go. With an AudioManager bound in the container they reach its
 * audio output and pass by the fixture's own recorder, and without any sound binding the view
 * cannot open. Both tests steer this through the callback given to WithTemplatesAndBindings.
 */
using Engine.Audio;
using Engine.Randomness;
using Fixtures.Audio;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Interface.Tests.Framework;

public sealed class ViewSoundsTests
{
    [Fact]
    public void Views_play_their_sounds_through_the_audio_manager_when_the_scene_has_one()
    {
        var output = new RecordingAudioOutput();
        var f = TestTemplates.WithTemplatesAndBindings((container, host) =>
        {
            AudioModel[] models =
            [
                new(AudioGroup.PopupIn, [new AudioClip("popup-in", 0.2f)]),
                new(AudioGroup.PopupOut, [new AudioClip("popup-out", 0.2f)]),
            ];
            var audio = new AudioManager(models, new AudioSourceTemplate(0.5f), output, host.Clock, new SeededRandom(1), host.Input, BuildFlags.Release)
            {
                IsSfxEnabled = true,
            };
            host.Loop.AddTickable(audio);
            container.Bind<AudioManager>().FromInstance(audio);
        });
        // The audio manager was added to the loop as a tickable, so this frame ticks it once
        // before a view asks for a sound.
        f.Host.Frame();
        ScreenController? screen = null;

        f.Manager.Create(new ScreenViewModel { OnCreateAction = c => screen = c });

        Assert.Contains(output.Calls, c => c.Contains("popup-in", StringComparison.Ordinal));
        Assert.Empty(f.Sounds.Played);
        Assert.NotNull(screen);
    }

    [Fact]
    public void A_scene_without_an_audio_manager_or_view_sounds_cannot_open_a_view_and_the_error_names_the_audio_manager()
    {
        // The callback binds nothing, so building the view throws. The exception reaches
        // OnErrorAction, and OnCreateAction is not called.
        var f = TestTemplates.WithTemplatesAndBindings((_, _) => { });
        ScreenController? screen = null;
        Exception? seen = null;

        f.Manager.Create(new ScreenViewModel { OnCreateAction = c => screen = c, OnErrorAction = e => seen = e });
        f.Host.Frame();

        Assert.Null(screen);
        Assert.Contains(nameof(AudioManager), seen!.ToString(), StringComparison.Ordinal);
        Assert.Empty(f.Root.Node.Children);
    }
}
