using System.Globalization;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Clicks and drags in the program's window as a person does, but sure to be seen at any load: each step waits for the
/// program to say it saw the one before, never for a fixed time. The button is held until the program said it saw it
/// go down, and the click ends when it saw it go up; so the program must print its input events (VUZIZO_TEST_EVENTS).
/// </summary>
internal static class Pointer
{
    /// <summary>How far up the pointer jumps in one frame to lift a card off the hand.</summary>
    public const int FlickPixels = 60;

    /// <summary>The program's window on the test's display.</summary>
    public static string Window(DesktopProcess program) =>
        Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();

    /// <summary>Moves the pointer to (<paramref name="x"/>, <paramref name="y"/>) of the window and clicks there.</summary>
    public static void Click(DesktopProcess program, int x, int y) => Click(program, Window(program), x, y);

    /// <inheritdoc cref="Click(DesktopProcess, int, int)"/>
    public static void Click(DesktopProcess program, string window, int x, int y)
    {
        var mark = Press(program, window, x, y);
        Tools.Run("xdotool", "mouseup", "1");
        program.WaitForLineFrom(mark, "test: mouse up ");
    }

    /// <summary>
    /// Drags the card at <paramref name="card"/> of the local hand into the trick at <paramref name="trick"/>: pressed on
    /// the card, flicked straight up off the hand in a frame of its own (a held pointer sliding across the hand would
    /// select the cards it passes), carried to the trick once the program said the card is lifted, and let go there.
    /// Returns false, letting go where it is, when the program said <paramref name="instead"/> first (the card was
    /// played or asked no more).
    /// </summary>
    public static bool DragCard(DesktopProcess program, string window, (int X, int Y) card, (int X, int Y) trick, params string[] instead)
    {
        var mark = Press(program, window, card.X, card.Y);
        Tools.Run("xdotool", "mousemove", "--window", window, N(card.X), N(card.Y - FlickPixels));
        var lifted = program.WaitForAnyLineFrom(mark, ["test: card lifted ", .. instead]).Contains("test: card lifted ", StringComparison.Ordinal);
        Tools.Run("xdotool", "mousemove", "--window", window, N(lifted ? trick.X : card.X), N(lifted ? trick.Y : card.Y - FlickPixels), "mouseup", "1");
        program.WaitForLineFrom(mark, "test: mouse up ");
        return lifted;
    }

    // Moves to the place and presses there, then waits for the program to see the press where it was made; returns the
    // mark the press's lines come after.
    private static int Press(DesktopProcess program, string window, int x, int y)
    {
        Assert.True(program.LogsEvents, "A click waits for the program to see it: start the program with VUZIZO_TEST_EVENTS=1.");
        var mark = program.Mark();
        Tools.Run("xdotool", "windowfocus", "--sync", window, "mousemove", "--window", window, N(x), N(y), "mousedown", "1");
        var down = program.WaitForLineFrom(mark, "test: mouse down ");
        Assert.True(down.EndsWith($"test: mouse down {N(x)},{N(y)}", StringComparison.Ordinal), $"The press at {x},{y} was seen elsewhere: {down}");
        return mark;
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
