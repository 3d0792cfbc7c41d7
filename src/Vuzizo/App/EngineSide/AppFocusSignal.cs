namespace Vuzizo.App.EngineSide;

/// <summary>The application gained (true) or lost (false) the foreground.</summary>
public sealed class AppFocusSignal
{
    public bool IsFocused { get; set; }
}
