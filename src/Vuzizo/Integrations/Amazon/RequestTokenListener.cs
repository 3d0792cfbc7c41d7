/*
 * Queues the token or the error through the dispatcher, so AndroidAmazonManager changes its token
 * and login flag on the main thread and not on the plug-in's.
 */
using Vuzizo.App.EngineSide;
using Vuzizo.Integrations.Android;

namespace Vuzizo.Integrations.Amazon;

/// <summary>Hands the plug-in's token answers to the main thread.</summary>
public sealed class RequestTokenListener(Action<string>? onSuccess, Action<Exception>? onError, MainThreadDispatcher dispatcher) : IRequestTokenListener
{
    public void OnSuccess(string token) => onSuccess.InvokeOnMainThread(token, dispatcher);

    public void OnError(string error) => onError.InvokeOnMainThread(new InvalidOperationException(error), dispatcher);
}
