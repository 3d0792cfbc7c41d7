using System.Collections;
using Engine.Timing;

namespace Vuzizo.Startup;

/// <summary>
/// Waits, frame by frame, for a vendor's or the engine's callback that may never come. After <see cref="Limit"/>
/// of unscaled time the wait ends anyway, and the caller goes on as if no vendor were there.
/// </summary>
public static class VendorAnswer
{
    /// <summary>How long a start-up step waits for a vendor or engine callback.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    /// <summary>Ends in the first frame where <paramref name="answered"/> holds, or once the limit has passed; then tells which.</summary>
    public static IEnumerator Await(Func<bool> answered, IClock clock, Action<bool> onEnd)
    {
        ArgumentNullException.ThrowIfNull(answered);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(onEnd);
        var deadline = clock.UnscaledTime + Limit.TotalSeconds;
        while (!answered())
        {
            if (clock.UnscaledTime >= deadline)
            {
                onEnd(false);
                yield break;
            }

            yield return null;
        }

        onEnd(true);
    }
}
