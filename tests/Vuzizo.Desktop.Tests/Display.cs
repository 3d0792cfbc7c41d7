namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A window test's display. Window tests skip with the reason when none can be started, except in CI (CI=true),
/// where a missing display is a failure.
/// </summary>
internal static class Display
{
    /// <summary>
    /// Starts the calling test's own display, which the programs it starts and the tools it runs use until it is
    /// disposed; skips (or, in CI, fails) the test when none can be started.
    /// </summary>
    public static TestDisplay Require()
    {
        var (display, problem) = TestDisplay.Start();
        if (display is not null)
        {
            return display;
        }

        if (string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase))
        {
            Assert.Fail("Window tests need a display in CI: " + problem);
        }

        throw new SkipException(problem);
    }
}
