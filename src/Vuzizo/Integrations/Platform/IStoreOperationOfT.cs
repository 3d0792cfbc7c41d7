namespace Vuzizo.Integrations.Platform;

/// <summary>A store request with a result once done without error.</summary>
public interface IStoreOperation<out T> : IStoreOperation
{
    T? Result { get; }
}
