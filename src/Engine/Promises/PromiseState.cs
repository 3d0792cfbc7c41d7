namespace Engine.Promises;

/// <summary>Where a promise stands: pending until it is settled once, as resolved or rejected.</summary>
public enum PromiseState
{
    Pending = 0,
    Resolved = 1,
    Rejected = 2,
}
