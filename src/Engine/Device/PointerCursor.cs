namespace Engine.Device;

/// <summary>The shape of the system pointer over the window.</summary>
public enum PointerCursor
{
    /// <summary>The plain arrow: nothing under the pointer takes a click.</summary>
    Arrow = 0,

    /// <summary>The pointing hand: what is under the pointer takes a click.</summary>
    Hand = 1,
}
