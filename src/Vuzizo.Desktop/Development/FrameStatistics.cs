using System.Globalization;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// Frame durations, the managed memory the main thread allocated in each frame and the process's peak memory,
/// reported when the program quits under the test hooks. The first frame (which loads the fonts onto the GPU) is left
/// out of the frame figures.
/// </summary>
internal sealed class FrameStatistics
{
    private readonly List<double> _frameSeconds = new();
    private readonly List<long> _allocatedBytes = new();

    public void Add(double seconds, long allocatedBytes = 0)
    {
        _frameSeconds.Add(seconds);
        _allocatedBytes.Add(allocatedBytes);
    }

    public int Count => _frameSeconds.Count;

    /// <summary>The median frame in milliseconds.</summary>
    public double MedianMilliseconds() => PercentileMilliseconds(50);

    /// <summary>The frame time in milliseconds below which <paramref name="percent"/> % of the frames lie (nearest rank).</summary>
    public double PercentileMilliseconds(double percent) => Percentile(_frameSeconds.Skip(1).Order().ToList(), percent) * 1000;

    /// <summary>The mean of the bytes allocated per frame.</summary>
    public double MeanAllocatedBytes() => _allocatedBytes.Count <= 1 ? 0 : _allocatedBytes.Skip(1).Average();

    public double MedianAllocatedBytes() => Percentile(_allocatedBytes.Skip(1).Select(b => (double)b).Order().ToList(), 50);

    /// <summary>The peak resident memory of this process in MiB (VmHWM), or -1 when the system does not tell.</summary>
    public static double PeakMemoryMegabytes() => StatusMegabytes("VmHWM:");

    /// <summary>The resident memory of this process in MiB (VmRSS), or -1 when the system does not tell.</summary>
    public static double ResidentMegabytes() => StatusMegabytes("VmRSS:");

    private static double StatusMegabytes(string key)
    {
        const string path = "/proc/self/status";
        if (!File.Exists(path))
        {
            return -1;
        }

        var line = File.ReadLines(path).FirstOrDefault(l => l.StartsWith(key, StringComparison.Ordinal));
        var number = line?[key.Length..].Trim().Split(' ')[0];
        return double.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var kilobytes) ? kilobytes / 1024 : -1;
    }

    // The nearest-rank percentile of sorted values; the median of an even count is the mean of the middle two.
    private static double Percentile(List<double> sorted, double percent)
    {
        if (sorted.Count == 0)
        {
            return 0;
        }

        if (percent == 50)
        {
            var middle = sorted.Count / 2;
            return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
        }

        var rank = (int)Math.Ceiling(percent / 100 * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }
}
