using System.Globalization;
using Pelorin.Common.V1;

namespace Framework.Core.V1;

/// <summary>One line of the activity log: a UTC time and a text. Equal when both time and text are equal.</summary>
public readonly record struct ActivityEvent(DateTime Time, string Data)
{
    public bool Equals(ActivityEvent other) => Time == other.Time && string.Equals(Data, other.Data, StringComparison.Ordinal);

    public override int GetHashCode() => HashCode.Combine(Time, Data is null ? 0 : StringComparer.Ordinal.GetHashCode(Data));

    /// <summary>"milliseconds since 1970 UTC,text".</summary>
    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture, "{0},{1}", (long)Time.ToTimestamp().TotalMilliseconds, Data);
}
