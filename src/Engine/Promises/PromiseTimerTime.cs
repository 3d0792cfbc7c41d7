namespace Engine.Promises;

/// <summary>What a wait of <see cref="PromiseTimer"/> has seen: seconds summed since it was made, the last delta and the updates counted.</summary>
public readonly record struct PromiseTimerTime(float Elapsed, float DeltaTime, int UpdateCount);
