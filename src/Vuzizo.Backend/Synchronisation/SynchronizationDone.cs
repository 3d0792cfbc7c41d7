namespace Vuzizo.Backend.Synchronisation;

/// <summary>A synchronisation was applied: the managers and screens read their parts, the server clock its time.</summary>
public sealed record SynchronizationDone(AllUserData Response, bool FirstSync);
