using System.Globalization;

namespace Vuzizo.Desktop.Hosting;

/// <summary>Frame durations and the process's peak memory, reported when the program quits under the test hooks.</summary>
internal sealed class FrameStatistics
{
    private readonly List<double> _frameSeconds = new();

    public void Add(double seconds) => _frameSeconds.Add(seconds);

    public int Count => _frameSeconds.Count;

    /// <summary>The median frame in milliseconds, leaving out the first frame (which loads the fonts onto the GPU).</summary>
    public double MedianMilliseconds()
    {
        var frames = _frameSeconds.Skip(1).Order().ToList();
        if (frames.Count == 0)
        {
            return 0;
        }

        var middle = frames.Count / 2;
        var median = frames.Count % 2 == 1 ? frames[middle] : (frames[middle - 1] + frames[middle]) / 2;
        return median * 1000;
    }

    /// <summary>The frame that 99 % of the frames do not exceed, in milliseconds, leaving out the first frame.</summary>
    public double Percentile99Milliseconds()
    {
        var frames = _frameSeconds.Skip(1).Order().ToList();
        if (frames.Count == 0)
        {
            return 0;
        }

        var rank = (int)Math.Ceiling(0.99 * frames.Count) - 1;
        return frames[Math.Clamp(rank, 0, frames.Count - 1)] * 1000;
    }

    /// <summary>The peak resident memory of this process in MiB (VmHWM), or -1 when the system does not tell.</summary>
    public static double PeakMemoryMegabytes()
    {
        const string path = "/proc/self/status";
        if (!File.Exists(path))
        {
            return -1;
        }

        var line = File.ReadLines(path).FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        var number = line?["VmHWM:".Length..].Trim().Split(' ')[0];
        return double.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var kilobytes) ? kilobytes / 1024 : -1;
    }
}
