namespace Vuzizo.App.Network;

/// <summary>The ping times below which a connection grades good, mediocre, bad or very bad.</summary>
public sealed class NetworkQualityThreshold
{
    public TimeSpan Good { get; set; } = TimeSpan.FromMilliseconds(70);

    public TimeSpan Mediocre { get; set; } = TimeSpan.FromMilliseconds(200);

    public TimeSpan Bad { get; set; } = TimeSpan.FromMilliseconds(500);

    public TimeSpan VeryBad { get; set; } = TimeSpan.FromMilliseconds(1000);

    /// <summary>Takes the four times of <paramref name="other"/> in whole milliseconds.</summary>
    public void Apply(NetworkQualityThreshold other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Good = Whole(other.Good);
        Mediocre = Whole(other.Mediocre);
        Bad = Whole(other.Bad);
        VeryBad = Whole(other.VeryBad);
    }

    private static TimeSpan Whole(TimeSpan span) => TimeSpan.FromMilliseconds(Math.Truncate(span.TotalMilliseconds));
}
