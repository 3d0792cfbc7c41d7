namespace Engine.Routines;

/// <summary>Yielded: resumes at the first routine step, from the next one on, where the predicate is false.</summary>
public sealed class WaitWhile
{
    public WaitWhile(Func<bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        Predicate = predicate;
    }

    public Func<bool> Predicate { get; }
}
