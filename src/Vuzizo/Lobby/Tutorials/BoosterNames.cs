using System.Text.RegularExpressions;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>Booster item names: a timer booster ("xp_timer_1h") names its timed form ("xp_timed") after use.</summary>
public static partial class BoosterNames
{
    /// <summary>The name with its "timer_" part and the duration after it replaced by "timed"; none when it has no such part.</summary>
    public static string? ParseTimerToTimed(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        var match = TimerPart().Match(name);
        return match.Success ? string.Concat(name.AsSpan(0, match.Index), "timed", name.AsSpan(match.Index + match.Length)) : null;
    }

    [GeneratedRegex("timer_[0-9]+[a-z]*", RegexOptions.CultureInvariant)]
    private static partial Regex TimerPart();
}
