namespace Engine.Drawing;

/// <summary>What a frame paints into the kept back buffer.</summary>
public enum KeptPaint
{
    /// <summary>Nothing: the buffer holds this frame.</summary>
    Nothing,

    /// <summary>Only the changed area.</summary>
    Area,

    /// <summary>The whole frame.</summary>
    Whole,
}
