/*
 * Queues either logout answer through the dispatcher; AndroidAmazonManager passes callbacks that
 * fire the logout signal in both cases, so an error also ends logged out.
 */
using Vuzizo.App.EngineSide;
using Vuzizo.Integrations.Android;

namespace Vuzizo.Integrations.Amazon;

/// <summary>Hands the plug-in's logout answers to the main thread.</summary>
public sealed class LogoutListener(Action? onSuccess, Action<Exception>? onError, MainThreadDispatcher dispatcher) : ILogoutListener
{
    public void OnSuccess() => onSuccess.InvokeOnMainThread(dispatcher);

    public void OnError(string error) => onError.InvokeOnMainThread(new InvalidOperationException(error), dispatcher);
}
