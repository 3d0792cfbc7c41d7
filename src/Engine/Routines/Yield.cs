namespace Engine.Routines;

/// <summary>The yield values without parameters.</summary>
public static class Yield
{
    /// <summary>Resumes after this frame's draw (or the next frame's, when yielded at the end of a frame).</summary>
    public static readonly EndOfFrameWait EndOfFrame = new();

    /// <summary>Resumes at the next frame's routine step; the same as yielding null.</summary>
    public static readonly object? NextFrame = null;
}
