using System.Globalization;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// Switches for the window tests and the start-up measurement, read from the environment by development builds only
/// (never from the command line, so players do not see them): event lines for input, a screenshot of a given frame,
/// quitting after a number of frames, frames without the frame-rate cap, the scene to show instead of the first screen,
/// where a scene saves the screenshots of the moments it chooses, the game the development table opens on (which opens
/// the table when no other scene is named), how much faster than the real clock the game's time runs, and whether each
/// line of the log starts with the seconds since the process started, and a link run as an inbox message's link
/// once the main menu is first in sight, whether the computer plays the local seat (a long unattended run), and how
/// much faster again a game on the device runs while it waits on the computer players.
/// </summary>
internal sealed record TestHooks(bool LogEvents, string? ScreenshotPath, int ScreenshotFrame, int? QuitAfterFrames, bool Uncapped, string? Scene = null,
    string? ShotsPrefix = null, string? Table = null, float TimeScale = 1f, bool StampLines = false, string? Link = null,
    bool AutoPlay = false, float WaitingTimeScale = 1f)
{
    public const string EventsVariable = "VUZIZO_TEST_EVENTS";
    public const string ScreenshotVariable = "VUZIZO_TEST_SCREENSHOT";
    public const string ScreenshotFrameVariable = "VUZIZO_TEST_SCREENSHOT_FRAME";
    public const string QuitAfterVariable = "VUZIZO_TEST_QUIT_AFTER_FRAMES";
    public const string UncappedVariable = "VUZIZO_TEST_UNCAPPED";
    public const string SceneVariable = "VUZIZO_TEST_SCENE";
    public const string ShotsVariable = "VUZIZO_TEST_SHOTS";
    public const string TableVariable = "VUZIZO_TEST_TABLE";
    public const string TimeScaleVariable = "VUZIZO_TEST_TIME_SCALE";
    public const string StampVariable = "VUZIZO_TEST_STAMP";
    public const string LinkVariable = "VUZIZO_TEST_LINK";
    public const string AutoPlayVariable = "VUZIZO_TEST_AUTOPLAY";
    public const string WaitingTimeScaleVariable = "VUZIZO_TEST_WAITING_TIME_SCALE";

    /// <summary>The scene the table switch opens.</summary>
    public const string TableScene = "game-table";

    public static TestHooks FromEnvironment(Func<string, string?> environment)
    {
        var screenshot = environment(ScreenshotVariable);
        var table = string.IsNullOrWhiteSpace(environment(TableVariable)) ? null : environment(TableVariable)!.Trim();
        var scene = string.IsNullOrWhiteSpace(environment(SceneVariable)) ? (table is null ? null : TableScene) : environment(SceneVariable);
        return new TestHooks(
            environment(EventsVariable) == "1",
            string.IsNullOrWhiteSpace(screenshot) ? null : Path.GetFullPath(screenshot),
            PositiveInt(environment(ScreenshotFrameVariable)) ?? 3,
            PositiveInt(environment(QuitAfterVariable)),
            environment(UncappedVariable) == "1",
            scene,
            string.IsNullOrWhiteSpace(environment(ShotsVariable)) ? null : Path.GetFullPath(environment(ShotsVariable)!),
            table,
            ReadTimeScale(environment(TimeScaleVariable)),
            environment(StampVariable) == "1",
            string.IsNullOrWhiteSpace(environment(LinkVariable)) ? null : environment(LinkVariable),
            environment(AutoPlayVariable) == "1",
            ReadTimeScale(environment(WaitingTimeScaleVariable)));
    }

    // A factor between 1 and 100 (the long unattended runs take the most: their frames, not the game's time, then set
    // the pace); anything else keeps the real pace.
    private static float ReadTimeScale(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value is >= 1 and <= 100 ? value : 1f;

    private static int? PositiveInt(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0 ? value : null;
}
