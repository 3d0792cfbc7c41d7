namespace Framework.Core.V1;

/// <summary>A value and the stream of its later values; a new subscriber does not receive the current one.</summary>
public interface IObservableProperty<out T>
{
    /// <summary>The values pushed after the subscription, delivered on the main thread.</summary>
    IObservable<T> Observe();

    T Value { get; }
}
