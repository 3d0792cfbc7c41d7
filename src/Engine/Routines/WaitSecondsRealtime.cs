namespace Engine.Routines;

/// <summary>Yielded: like <see cref="WaitSeconds"/>, in unscaled time, so it runs at any time scale.</summary>
public sealed class WaitSecondsRealtime
{
    public WaitSecondsRealtime(float seconds)
    {
        if (float.IsNaN(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait needs a number of seconds.");
        }

        Seconds = seconds;
    }

    public float Seconds { get; }
}
