using System.Globalization;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// Frame durations, the managed memory the main thread allocated in each frame and the process's peak memory,
/// reported when the program quits under the test hooks. The first frame (which loads the fonts onto the GPU) is left
/// out of the frame figures. A run of hours must not grow with its frames: the first <see cref="Kept"/> frames are all
/// kept, and after them each new frame takes a kept one's place at random with the chance that leaves every frame of
/// the run equally likely to be kept (a uniform sample), so the percentiles stay those of the whole run; the count and
/// the mean are kept exactly.
/// </summary>
internal sealed class FrameStatistics
{
    /// <summary>The most frames whose figures are kept.</summary>
    public const int Kept = 1 << 13;

    // Made at its full size at once (128 KiB), so that a long run's memory does not grow with it while it fills.
    private readonly List<(double Seconds, long Bytes)> _kept = new(Kept);
    private readonly Random _random = new(1);
    private long _allocatedSum;

    public void Add(double seconds, long allocatedBytes = 0)
    {
        // The first frame counts, but is not one of the figures.
        if (Count++ == 0)
        {
            return;
        }

        _allocatedSum += allocatedBytes;
        if (_kept.Count < Kept)
        {
            _kept.Add((seconds, allocatedBytes));
            return;
        }

        var place = _random.NextInt64(Count - 1);
        if (place < Kept)
        {
            _kept[(int)place] = (seconds, allocatedBytes);
        }
    }

    public long Count { get; private set; }

    /// <summary>The median frame in milliseconds.</summary>
    public double MedianMilliseconds() => PercentileMilliseconds(50);

    /// <summary>The frame time in milliseconds below which <paramref name="percent"/> % of the frames lie (nearest rank).</summary>
    public double PercentileMilliseconds(double percent) => Percentile(_kept.Select(k => k.Seconds).Order().ToList(), percent) * 1000;

    /// <summary>The mean of the bytes allocated per frame.</summary>
    public double MeanAllocatedBytes() => Count <= 1 ? 0 : _allocatedSum / (double)(Count - 1);

    public double MedianAllocatedBytes() => Percentile(_kept.Select(k => (double)k.Bytes).Order().ToList(), 50);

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
