using System.Globalization;

namespace Engine.Logging;

/// <summary>
/// The console line that says when a step of the start was reached. The seconds are written with a point whatever
/// the player's culture: the lines of one start sit side by side in the log and are read back by the window tests
/// and the timeline, so they cannot change form with the settings of the machine.
/// </summary>
public static class StartTimeLine
{
    /// <summary>"<paramref name="tag"/> ## <paramref name="what"/> 0.288 s after start".</summary>
    public static string Of(string tag, string what, double secondsSinceStart) =>
        string.Create(CultureInfo.InvariantCulture, $"{tag} ## {what} {secondsSinceStart:0.000} s after start");
}
