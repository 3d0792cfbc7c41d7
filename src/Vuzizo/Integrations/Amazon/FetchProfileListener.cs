/*
 * Wraps the profile callbacks so that each plug-in answer is queued through the dispatcher, with
 * the error text turned into the message of an InvalidOperationException.
 */
using Vuzizo.App.EngineSide;
using Vuzizo.Integrations.Android;

namespace Vuzizo.Integrations.Amazon;

/// <summary>Hands the plug-in's profile answers to the main thread.</summary>
public sealed class FetchProfileListener(Action? onSuccess, Action<Exception>? onError, MainThreadDispatcher dispatcher) : IFetchProfileListener
{
    public void OnSuccess() => onSuccess.InvokeOnMainThread(dispatcher);

    public void OnError(string error) => onError.InvokeOnMainThread(new InvalidOperationException(error), dispatcher);
}
