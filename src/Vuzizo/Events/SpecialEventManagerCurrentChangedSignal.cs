namespace Vuzizo.Events;

/// <summary>The special event being played changed (also to none).</summary>
public sealed class SpecialEventManagerCurrentChangedSignal;
