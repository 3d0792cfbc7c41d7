namespace Vuzizo.App.Utilities;

/// <summary>Which units a countdown shows: every unit from the first non-zero one (<c>Full</c>, <c>Bonus</c>), or at most two (<c>Short</c>).</summary>
public enum TimerType
{
    Full = 0,
    Bonus = 1,
    Short = 2,
}
