namespace Vuzizo.App.Flags;

public static class GameStateConstant
{
    /// <summary>The state that marks the first use of the app.</summary>
    public const string FirstTimeUsingAppTimestamp = "first_time_using_app_ts";

    /// <summary>The value that stands for the current time.</summary>
    public const string NowPlaceholder = "$now";
}
