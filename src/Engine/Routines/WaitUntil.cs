namespace Engine.Routines;

/// <summary>Yielded: resumes at the first routine step, from the next one on, where the predicate is true.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        Predicate = predicate;
    }

    public Func<bool> Predicate { get; }
}
