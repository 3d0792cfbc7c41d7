namespace Vuzizo.Leagues.Tutorial;

/// <summary>What the tour does at a step: a bubble, a clean-up, the region choice, or the end.</summary>
public enum LeaguesTutorialAction
{
    None,
    Bubble,
    Cleanup,
    RegionSelector,
    Finish,
}

/// <summary>One step of the tour as it runs: the event it reports, what it does and the step that follows; the view's routine of the step says its bubble.</summary>
public sealed record LeaguesTutorialStep(int Number, string? Event, LeaguesTutorialAction Action, int Next, bool PlaysClick);

/// <summary>
/// The leagues tour's sequence: 1 to 11 explain the screen, 12 asks for the region, 13 clears the bubble, 14 opens the
/// region selector, 15 says goodbye (the onboarding flag is recorded first) and 16 closes. A replay skips the region:
/// it cleans up in place of 12 and goes on at 15. Steps 1, 13 and 15 play no click.
/// </summary>
public static class LeaguesTutorialSteps
{
    public const int First = 1;
    public const int Last = 16;

    private static readonly string[] Names =
    [
        "League_Tutorial_001_Welcome", "League_Tutorial_002_Current_Division", "League_Tutorial_003_Season", "League_Tutorial_004_Promotion_Zone",
        "League_Tutorial_005_Safety_Zone", "League_Tutorial_006_Demotion_Zone", "League_Tutorial_007_League_Ranking", "League_Tutorial_008_Chips_Won",
        "League_Tutorial_009_Own_Position", "League_Tutorial_010_Info_Button", "League_Tutorial_011_Other_Leaderboards",
    ];

    public static LeaguesTutorialStep At(int step, bool isReplay, bool isRegionalRankingEnabled)
    {
        var click = step is not (1 or 13 or 15);
        return step switch
        {
            >= 1 and <= 11 => new(step, Names[step - 1], LeaguesTutorialAction.Bubble, step + 1, click),
            12 when isReplay => new(step, null, LeaguesTutorialAction.Cleanup, 15, click),
            12 => new(step, "League_Tutorial_012_Region", LeaguesTutorialAction.Bubble, 13, click),
            13 => new(step, null, LeaguesTutorialAction.Cleanup, 14, click),
            14 => new(step, "League_Tutorial_013_Select_Region", LeaguesTutorialAction.RegionSelector, 15, click),
            15 => new(step, "League_Tutorial_015_Enjoy", LeaguesTutorialAction.Bubble, 16, click),
            16 => new(step, "League_Tutorial_Finish", LeaguesTutorialAction.Finish, 16, click),
            _ => new(step, null, LeaguesTutorialAction.None, step + 1, click),
        };
    }
}
