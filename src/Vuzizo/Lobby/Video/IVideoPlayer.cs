using Engine.Signals;

namespace Vuzizo.Lobby.Video;

/// <summary>
/// A player of one video by address: it prepares, plays, pauses, stops and seeks by frame, tells its time, length,
/// frames and rate, mutes its audio tracks, and says when it is prepared and when it reached its end.
/// </summary>
public interface IVideoPlayer
{
    /// <summary>The address of the video; setting it drops what was prepared.</summary>
    string Url { get; set; }

    bool IsPrepared { get; }

    bool IsPlaying { get; }

    /// <summary>Seconds played.</summary>
    double Time { get; }

    /// <summary>Seconds of the whole video; 0 until it is known.</summary>
    double Length { get; }

    /// <summary>The frame shown.</summary>
    long Frame { get; }

    /// <summary>Frames of the whole video; 0 until it is known.</summary>
    ulong FrameCount { get; }

    /// <summary>Frames a second; 0 until it is known.</summary>
    float FrameRate { get; }

    /// <summary>Raised once the video can play.</summary>
    Signal PreparedSignal { get; }

    /// <summary>Raised when the video reached its last frame while playing.</summary>
    Signal LoopPointReachedSignal { get; }

    void Prepare();

    void Play();

    void Pause();

    /// <summary>Stops and goes back to the first frame.</summary>
    void Stop();

    /// <summary>Goes to <paramref name="frame"/>, clamped to the video's frames.</summary>
    void Seek(long frame);

    bool GetDirectAudioMute(ushort track);

    void SetDirectAudioMute(ushort track, bool mute);

    /// <summary>Frees what the player drew into; the player shows nothing until it is prepared again.</summary>
    void ReleaseRenderTexture();
}
