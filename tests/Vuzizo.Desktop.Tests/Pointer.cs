using System.Globalization;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Clicks in the program's window as a person does, but sure to be seen: the program reads the button once a frame, so
/// a press and release that both fall in one long frame of a loaded machine would be lost. When the program prints its
/// input events, the button is held until the program said it saw it go down, and the click ends when it saw it go up.
/// </summary>
internal static class Pointer
{
    /// <summary>The program's window on the test's display.</summary>
    public static string Window(DesktopProcess program) =>
        Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();

    /// <summary>Moves the pointer to (<paramref name="x"/>, <paramref name="y"/>) of the window, rests and clicks there.</summary>
    public static void Click(DesktopProcess program, int x, int y) => Click(program, Window(program), x, y);

    /// <inheritdoc cref="Click(DesktopProcess, int, int)"/>
    public static void Click(DesktopProcess program, string window, int x, int y)
    {
        Tools.Run("xdotool", "windowfocus", "--sync", window, "mousemove", "--window", window, N(x), N(y), "sleep", "0.1");
        if (!program.LogsEvents)
        {
            Tools.Run("xdotool", "mousedown", "1", "sleep", Tools.ClickHold, "mouseup", "1");
            return;
        }

        var mark = program.Mark();
        Tools.Run("xdotool", "mousedown", "1", "sleep", "0.05");
        program.WaitForLineFrom(mark, "test: mouse down ");
        Tools.Run("xdotool", "mouseup", "1");
        program.WaitForLineFrom(mark, "test: mouse up ");
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
