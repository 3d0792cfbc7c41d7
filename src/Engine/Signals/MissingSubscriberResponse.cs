namespace Engine.Signals;

/// <summary>What the bus does when a declared signal is fired while nobody subscribes to it.</summary>
public enum MissingSubscriberResponse
{
    /// <summary>Nothing: the signal is optional.</summary>
    Ignore,

    /// <summary>A warning on the engine console.</summary>
    Warn,

    /// <summary>A <see cref="SignalBusException"/> to the firer.</summary>
    Throw,
}
