namespace Engine.Routines;

/// <summary>The type of <see cref="Yield.EndOfFrame"/>.</summary>
public sealed class EndOfFrameWait
{
    internal EndOfFrameWait()
    {
    }
}
