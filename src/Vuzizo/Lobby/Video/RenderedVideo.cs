using Engine.UI.Scene;

namespace Vuzizo.Lobby.Video;

/// <summary>
/// A video the program draws itself: its length and frame rate, and how it builds its picture under a node and
/// returns the drawing of any moment (seconds from the start).
/// </summary>
public sealed class RenderedVideo
{
    public RenderedVideo(double length, float frameRate, Func<Node, Func<string, string>, Action<double>> build)
    {
        if (!double.IsFinite(length) || length <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "A video needs a length above 0 seconds.");
        }

        if (!float.IsFinite(frameRate) || frameRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(frameRate), frameRate, "A video needs a frame rate above 0.");
        }

        Length = length;
        FrameRate = frameRate;
        Build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public double Length { get; }

    public float FrameRate { get; }

    public ulong FrameCount => (ulong)Math.Floor(Length * FrameRate);

    /// <summary>Builds the picture under the node, its texts from the localizer given, and gives back the drawing of a moment.</summary>
    public Func<Node, Func<string, string>, Action<double>> Build { get; }
}
