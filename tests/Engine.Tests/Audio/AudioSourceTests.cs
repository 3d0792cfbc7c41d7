/*
 * Checks when an AudioSource counts as playing and what it sends to its output. Each test builds a
 * source over a hand-driven clock and a recording output, moves time with Pass, and then compares
 * IsPlaying and the recorded calls with what is expected. No test waits in real time.
 */
using Engine.Audio;
using Engine.Timing;
using Fixtures.Audio;

namespace Engine.Tests.Audio;

/// <summary>A source is playing while its clips last on the unscaled clock, whether or not a device answers.</summary>
public sealed class AudioSourceTests
{
    private readonly ManualClock _clock = new();
    private readonly RecordingAudioOutput _output = new();

    [Fact]
    public void ItsClipPlaysForTheClipsLengthUnlessItLoops()
    {
        var once = Source(new AudioClip("a", 1f));
        var looped = Source(new AudioClip("b", 1f), loop: true);

        once.Play();
        looped.Play();
        Pass(0.9f);
        var during = (once.IsPlaying, looped.IsPlaying);
        // Brings the total to 1.1 s, past the end of the 1 s clip, while the looped one goes on.
        Pass(0.2f);

        Assert.Equal((true, true), during);
        Assert.Equal((false, true), (once.IsPlaying, looped.IsPlaying));
        Assert.Equal(["play a 1 once", "play b 1 loop"], _output.Calls);
    }

    [Fact]
    public void OneShotsOverlapAndTheSourcePlaysUntilTheLongestEnds()
    {
        var source = Source(null);

        source.PlayOneShot(new AudioClip("long", 2f), 0.5f);
        Pass(1f);
        source.PlayOneShot(new AudioClip("short", 0.5f));
        // At 1.8 s the short clip, begun at 1 s, has been over since 1.5 s, but the long one lasts
        // to 2 s; the next 0.3 s passes that end.
        Pass(0.8f);
        var afterShort = source.IsPlaying;
        Pass(0.3f);

        Assert.True(afterShort);
        Assert.False(source.IsPlaying);
        Assert.Equal(["play long 0.5 once", "play short 1 once"], _output.Calls);
    }

    [Fact]
    public void APauseHoldsTheTimeLeftAndStopEndsEverything()
    {
        var source = Source(new AudioClip("a", 1f));
        source.Play();
        Pass(0.5f);

        source.Pause();
        // Ten seconds under pause use up none of the 0.5 s left, so 0.4 s after resuming there is
        // still 0.1 s to play.
        Pass(10f);
        var paused = source.IsPlaying;
        source.UnPause();
        Pass(0.4f);
        var resumed = source.IsPlaying;
        source.Stop();

        Assert.Equal((false, true, false), (paused, resumed, source.IsPlaying));
        Assert.Equal(["play a 1 once", "pause 1", "resume 1", "stop 1"], _output.Calls);
    }

    [Fact]
    public void WithoutAClipPlayingStartsNothing()
    {
        var source = Source(null);

        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Empty(_output.Calls);
    }

    // Frames of a tenth of a second: the unscaled clock counts at most a third of a second per frame.
    private void Pass(float seconds)
    {
        // The threshold drops the rounding residue of repeated 0.1f subtractions, which could
        // otherwise add a tiny extra frame.
        for (var left = seconds; left > 1e-4f; left -= 0.1f)
        {
            _clock.Advance(Math.Min(0.1f, left));
        }
    }

    private AudioSource Source(AudioClip? clip, bool loop = false) => new(_output, _clock) { Clip = clip, Loop = loop };
}
