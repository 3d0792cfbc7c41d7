namespace Vuzizo.Desktop.Tests;

/// <summary>The simulated store's dialogue, which shows the product and its price before the store charges.</summary>
internal static class StoreDialogue
{
    /// <summary>The popup line of the dialogue, its buttons Confirm (Buy) and Cancel.</summary>
    public const string Line = "test: popup view=MessagePopupUIView";

    /// <summary>Waits for the dialogue and taps its Buy.</summary>
    public static void Buy(DesktopProcess program, string window)
    {
        ArgumentNullException.ThrowIfNull(program);
        var buy = TablePlayer.Controls(program.WaitForLine(Line))["Confirm"];
        Pointer.Click(program, window, buy.X, buy.Y);
    }
}
