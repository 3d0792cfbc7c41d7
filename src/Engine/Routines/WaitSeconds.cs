namespace Engine.Routines;

/// <summary>Yielded: resumes at the first routine step whose engine time is at least the yield's time plus <see cref="Seconds"/>.</summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds)
    {
        if (float.IsNaN(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait needs a number of seconds.");
        }

        Seconds = seconds;
    }

    public float Seconds { get; }
}
