/*
 * Plays music and effects through an AudioManager whose output is a recorder, so tests compare
 * lines such as "play menu 0.5 loop" instead of listening. Manager builds it and hooks it to the
 * host's loop; Started also runs the first frame, before which nothing may sound. Both switches
 * must be turned on by the test that needs them. Time moves only with host frames, which is what
 * lets a short clip finish and free its source.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Device;
using Engine.Hosting;
using Engine.Randomness;
using Fixtures.Audio;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Interface.Tests.Audio;

/// <summary>Music on its one source, effects on a pool that grows, the two switches and the first interaction.</summary>
public sealed class AudioManagerTests
{
    private readonly HeadlessHost _host = new();
    private readonly RecordingAudioOutput _output = new();
    private readonly AudioClip _menu = new("menu", 8f);
    private readonly AudioClip _menuOther = new("menu-2", 8f);
    private readonly AudioClip _game = new("game", 8f);
    /// <summary>
    /// The short length lets the click run out within the few frames a test waits, so that its
    /// source becomes free.
    /// </summary>
    private readonly AudioClip _click = new("click", 0.05f);
    private readonly AudioClip _chips = new("chips", 0.3f);

    [Fact]
    public void NothingPlaysBeforeTheFirstFrameAndTheChosenMusicStartsWithIt()
    {
        var audio = Manager();
        audio.IsSfxEnabled = true;
        audio.IsMusicEnabled = true;
        audio.PlayMusic(AudioGroup.MusicMenu);
        // Effects are switched on, so the null can only come from the first frame not having run.
        var early = audio.PlaySfx(AudioGroup.GeneralClick);
        var before = _output.Calls.ToList();

        _host.Frame();

        Assert.Null(early);
        Assert.Empty(before);
        Assert.Equal(["play menu 0.5 loop"], _output.Calls);
        Assert.NotNull(audio.PlaySfx(AudioGroup.GeneralClick));
    }

    [Fact]
    public void OnTheWebBuildMusicWaitsForThePointersFirstPress()
    {
        var audio = Manager(new BuildFlags(IsWebBuild: true));
        audio.IsMusicEnabled = true;
        audio.PlayMusic(AudioGroup.MusicMenu);
        // These frames would have started the music in a normal build, as the test above shows;
        // here they must leave the log empty.
        _host.Frames(3);
        var beforePress = _output.Calls.Count;

        // Pressed marks the frame in which the pointer goes down, and the following frame is the
        // one that starts the waiting music.
        _host.Input.SetPointer(new PointerFrame(new Vector2(10, 10), Pressed: true, Held: true, Released: false));
        _host.Frame();

        Assert.Equal(0, beforePress);
        Assert.Equal(["play menu 0.5 loop"], _output.Calls);
    }

    [Fact]
    public void EffectsInQuickSuccessionGetASourceEachAndFinishedSourcesAreReused()
    {
        var audio = Started();
        audio.IsSfxEnabled = true;

        // No frame passes between these three calls, so no source can be free and each call needs
        // its own. Six frames later the first click is over, and the fourth call gets that very
        // source back while the pool stays at three.
        var first = audio.PlaySfx(AudioGroup.GeneralClick);
        var second = audio.PlaySfx(AudioGroup.ChipsCounting);
        var third = audio.PlaySfx(AudioGroup.GeneralClick);
        _host.Frames(6);
        var fourth = audio.PlaySfx(AudioGroup.GeneralClick);

        Assert.Equal(3, new[] { first, second, third }.Distinct().Count());
        Assert.Same(first, fourth);
        Assert.Equal(3, audio.SfxSources.Count);
        Assert.All(audio.SfxSources, s => Assert.Equal(AudioRolloffMode.Linear, s.RolloffMode));
    }

    [Fact]
    public void EffectsPlayAtTheirModelsVolume()
    {
        var audio = Started();
        audio.IsSfxEnabled = true;

        audio.PlaySfx(AudioGroup.ChipsCounting);

        Assert.Equal(["play chips 0.7 once"], _output.Calls);
    }

    /// <summary>
    /// One row for each way to get nothing: effects off, a group without a model (GameLost) and a
    /// group whose model has no clips (GameTierce).
    /// </summary>
    [Theory]
    [InlineData(false, AudioGroup.GeneralClick)]
    [InlineData(true, AudioGroup.GameLost)]
    [InlineData(true, AudioGroup.GameTierce)]
    public void AnEffectSwitchedOffOrWithoutAModelOrClipPlaysNothing(bool effectsOn, AudioGroup group)
    {
        var audio = Started();
        audio.IsSfxEnabled = effectsOn;

        Assert.Null(audio.PlaySfx(group));
        Assert.Empty(_output.Calls);
    }

    [Fact]
    public void SwitchingMusicOffPausesItAndOnAgainPlaysTheCurrentClip()
    {
        var audio = Started();
        audio.IsMusicEnabled = true;
        audio.PlayMusic(AudioGroup.MusicGame);

        audio.IsMusicEnabled = false;
        var paused = audio.MusicSource!.IsPlaying;
        audio.IsMusicEnabled = true;

        Assert.False(paused);
        // Switching back on does not resume the paused clip: the source is stopped and the clip
        // starts again.
        Assert.Equal(["play game 0.5 loop", "pause 1", "stop 1", "play game 0.5 loop"], _output.Calls);
        Assert.True(audio.MusicSource.IsPlaying);
    }

    [Fact]
    public void ChoosingTheMusicThatPlaysDoesNotRestartItButAnotherPickReplacesIt()
    {
        // The fixed seed makes the twelve picks the same in each run, so both clips are sure to
        // appear or sure not to.
        var random = new SeededRandom(3);
        var audio = Started(random: random, menuClips: [_menu, _menuOther]);
        audio.IsMusicEnabled = true;
        var picks = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            audio.PlayMusic(AudioGroup.MusicMenu);
            picks.Add(audio.MusicClip!.Id);
        }

        // A new play is started only when the pick differs from the clip playing.
        var changes = 1 + picks.Zip(picks.Skip(1)).Count(p => p.First != p.Second);
        Assert.Contains("menu", picks);
        Assert.Contains("menu-2", picks);
        Assert.Equal(changes, _output.Calls.Count(c => c.StartsWith("play", StringComparison.Ordinal)));
    }

    [Fact]
    public void MusicChosenWhileSwitchedOffWaitsUntilItIsSwitchedOn()
    {
        var audio = Started();
        // The music switch has not been touched yet, so this choice is only remembered.
        audio.PlayMusic(AudioGroup.MusicMenu);
        var silent = _output.Calls.Count;

        audio.IsMusicEnabled = true;

        Assert.Equal(0, silent);
        Assert.Equal(["play menu 0.5 loop"], _output.Calls);
    }

    [Fact]
    public void TheFirstModelOfAGroupInNameOrderIsTheOneUsed()
    {
        // The two models share a group but differ in clip and volume, so the logged "click 0.25"
        // tells which one was taken: the first in the list.
        var audio = new AudioManager(
            [new AudioModel(AudioGroup.GeneralClick, [_click], 0.25f), new AudioModel(AudioGroup.GeneralClick, [_chips], 1f)],
            new AudioSourceTemplate(), _output, _host.Clock, new SeededRandom(1), _host.Input, BuildFlags.Release);
        _host.Loop.AddTickable(audio);
        _host.Frame();
        audio.IsSfxEnabled = true;

        audio.PlaySfx(AudioGroup.GeneralClick);

        Assert.Equal(["play click 0.25 once"], _output.Calls);
    }

    /// <summary>
    /// For tests that are not about the start: the frame run here is the one that the manager needs
    /// before it plays anything.
    /// </summary>
    private AudioManager Started(IRandom? random = null, AudioClip[]? menuClips = null)
    {
        var audio = Manager(random: random, menuClips: menuClips);
        _host.Frame();
        return audio;
    }

    /// <summary>
    /// Adds the manager to the loop but runs no frame, so the caller decides when sound may begin.
    /// GameLost is missing and GameTierce is empty on purpose of the silent cases.
    /// </summary>
    private AudioManager Manager(BuildFlags? flags = null, IRandom? random = null, AudioClip[]? menuClips = null)
    {
        AudioModel[] models =
        [
            new(AudioGroup.MusicMenu, menuClips ?? [_menu]),
            new(AudioGroup.MusicGame, [_game]),
            new(AudioGroup.GeneralClick, [_click], 0.8f),
            new(AudioGroup.ChipsCounting, [_chips], 0.7f),
            new(AudioGroup.GameTierce, []),
        ];
        // The template's 0.5 is the volume seen in the music lines of the log, while effects are
        // logged with the volume of their own model.
        var audio = new AudioManager(models, new AudioSourceTemplate(0.5f), _output, _host.Clock, random ?? new SeededRandom(1), _host.Input, flags ?? BuildFlags.Release);
        _host.Loop.AddTickable(audio);
        return audio;
    }
}
