namespace Vuzizo.Startup.Chart;

/// <summary>
/// The chart's own state, made once when the chart is declared and kept for the life of the chart object, so it
/// survives the supervisor's restarts, which start the same chart again.
/// </summary>
internal sealed class StartupChartState
{
    /// <summary>Failed attempts of a retried step before the chart gives up and shows the synchronisation warning.</summary>
    public const int RetryLimit = 5;

    /// <summary>The pause after the first failed attempt; it doubles after each further one.</summary>
    public const float RetryBaseDelayMilliseconds = 1000f;

    /// <summary>Passes through "Is First Run?"; the first pass is the only one without a reset.</summary>
    public int Iteration { get; set; }

    /// <summary>Whether the next refresh of the main menu reloads the user data.</summary>
    public bool ReloadUserData { get; set; }

    /// <summary>Version checks that failed in a row while the device was online.</summary>
    public int VersionCheckFailures { get; set; }

    /// <summary>Whether the last failed version check failed because its host never answered.</summary>
    public bool VersionCheckUnanswered { get; set; }

    /// <summary>User-data loads of the synchronisation that failed in a row.</summary>
    public int LoadUserDataFailures { get; set; }

    /// <summary>Whether the last failed user-data load failed on an answer that could not be read.</summary>
    public bool LoadUserDataUnreadable { get; set; }

    /// <summary>Counts a pass through "Is First Run?" and tells whether it was the first.</summary>
    public bool CountFirstRun() => Iteration++ == 0;

    /// <summary>The pause before the attempt that follows <paramref name="failures"/> failed ones: 1 s, 2 s, 4 s, 8 s.</summary>
    public static float RetryDelayMilliseconds(int failures) =>
        RetryBaseDelayMilliseconds * (1 << Math.Clamp(failures - 1, 0, RetryLimit));

    /// <summary>Starts the retry counts of a synchronisation afresh.</summary>
    public void ResetRetries()
    {
        VersionCheckFailures = 0;
        LoadUserDataFailures = 0;
        LoadUserDataUnreadable = false;
    }
}
