/*
 * Measures the raw 16-bit samples of the generated clips, since loudness, length and a clean loop
 * can be checked as numbers. One set, Sounds, is made once and shared, so tests must only read it;
 * the test for repeatable output makes a second set to compare. The last two tests hand the clips
 * to an output that keeps them and to one that takes none.
 */
using Fixtures.Audio;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Audio.Generated;

namespace Vuzizo.Interface.Tests.Audio;

/// <summary>The sounds made at start: audible, never clipped, short, joined without a click where they loop, and given to the groups the table plays.</summary>
public sealed class GeneratedSoundsTests
{
    private static readonly GeneratedSoundSet Sounds = GeneratedSounds.Create();

    public static TheoryData<AudioGroup> TableGroups => new()
    {
        AudioGroup.MusicMenu, AudioGroup.MusicGame, AudioGroup.GeneralClick, AudioGroup.GameRoundStart,
        AudioGroup.GamePlayCardStart, AudioGroup.GamePlayCardEnd, AudioGroup.GameTrickWon, AudioGroup.GameTrickWonOpponent,
        AudioGroup.ChipsCounting, AudioGroup.CollectChips, AudioGroup.GameRoundWon, AudioGroup.GameWonJingle,
        AudioGroup.GameRoundLost, AudioGroup.GameLost,
    };

    [Theory]
    [MemberData(nameof(TableGroups))]
    public void EverySoundTheTablePlaysHasAClip(AudioGroup group)
    {
        // Fails on a second model for the group as well as on a missing one.
        var model = Assert.Single(Sounds.Models, m => m.AudioGroup == group);

        Assert.NotEmpty(model.AudioClips);
        Assert.InRange(model.Volume, 0.1f, 1f);
    }

    [Fact]
    public void EveryClipIsAudibleBelowFullScaleAndShort()
    {
        Assert.All(Sounds.Clips, clip =>
        {
            var samples = clip.Samples!;
            // Widened to int first, because Math.Abs throws for -32768 as a short.
            var peak = samples.Max(s => Math.Abs((int)s));
            // In whole numbers the peak must lie between 3276 and 24575, a tenth and three
            // quarters of 32767.
            Assert.InRange(peak, short.MaxValue / 10, short.MaxValue * 3 / 4);
            Assert.InRange(clip.Length, 0.03f, 8.5f);
            Assert.Equal(samples.Length / (float)clip.SampleRate, clip.Length, 3);
        });
    }

    [Fact]
    public void TheMusicLoopsAreQuietAndJoinWithoutAClick()
    {
        foreach (var group in new[] { AudioGroup.MusicMenu, AudioGroup.MusicGame })
        {
            var samples = Sounds.Models.Single(m => m.AudioGroup == group).AudioClips[0].Samples!;
            // The root mean square as a share of full scale: a steady level of 3277 would give
            // about 0.1, just inside the limit.
            var rms = Math.Sqrt(samples.Average(s => (double)s * s)) / short.MaxValue;
            Assert.InRange(rms, 0.01, 0.12);
            // A loop plays the last sample and then the first, so a large step between them would
            // be heard as a click; 327 is the most allowed.
            Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, short.MaxValue / 100);
        }
    }

    [Fact]
    public void TheSamplesAreTheSameEveryTimeTheyAreMade()
    {
        var again = GeneratedSounds.Create();

        Assert.Equal(Sounds.Clips.Select(c => c.Samples), again.Clips.Select(c => c.Samples));
    }

    [Fact]
    public void EveryClipIsHandedToTheOutputAndTheirSizeIsKnown()
    {
        var output = new RecordingAudioOutput();

        var loaded = Sounds.LoadInto(output);

        Assert.Equal(Sounds.Clips.Count, loaded);
        // Each sample is a 16-bit value and takes two bytes.
        Assert.Equal(Sounds.Clips.Sum(c => c.Samples!.Length) * 2L, Sounds.SampleBytes);
        // Both sides are sorted, as the order of the output's keys is not part of the check.
        Assert.Equal(Sounds.Clips.Select(c => c.Id).Order(), output.SampleClips.Keys.Order());
    }

    [Fact]
    public void WithoutASoundDeviceNothingIsTakenAndNothingFails()
    {
        Assert.Equal(0, Sounds.LoadInto(new Engine.Device.SilentAudioOutput()));
    }
}
