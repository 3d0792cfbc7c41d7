using Framework.Core.V1;

namespace Framework.Communication.V1;

/// <summary>The server clock and its update from the backend.</summary>
public interface IServerTimeService
{
    /// <summary>The clock; its value is usable from the start.</summary>
    IObservableProperty<IServerTime> Time { get; }

    /// <summary>Asks the backend for its time: emits the clock once and completes, or fails.</summary>
    IObservable<IServerTime> Update();
}
