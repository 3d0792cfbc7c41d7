namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The window tests' own displays: two started side by side are apart, the tools a test runs go to its display, and
/// a display stopped leaves no socket behind in /tmp/.X11-unix (as a killed server would, one more on every run).
/// </summary>
public sealed class TestDisplayWindowTests
{
    [SkippableFact]
    public void DisplaysStartedSideBySide_AreApart_TheToolsGoToTheCurrentOne_AndAStoppedOneLeavesNoSocket()
    {
        using var first = Display.Require();
        var (second, problem) = TestDisplay.Start();
        Assert.True(second is not null, problem);
        var socket = "/tmp/.X11-unix/X" + second.Name.TrimStart(':');
        using (second)
        {
            Assert.NotEqual(first.Name, second.Name);
            Assert.Same(second, TestDisplay.Current);
            Assert.True(File.Exists(socket), $"Xvfb answers at {second.Name} without the socket {socket}.");
            Assert.Contains("name of display:    " + second.Name, Tools.Run("xdpyinfo"), StringComparison.Ordinal);
            Assert.Contains("dimensions:    1280x720 pixels", Tools.Run("xdpyinfo", "-display", first.Name), StringComparison.Ordinal);
        }

        Assert.False(File.Exists(socket), $"The stopped display left its socket {socket}.");
    }
}
