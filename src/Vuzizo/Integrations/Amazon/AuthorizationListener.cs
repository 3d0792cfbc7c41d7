using Vuzizo.App.EngineSide;
using Vuzizo.Integrations.Android;

namespace Vuzizo.Integrations.Amazon;

/// <summary>Hands the plug-in's authorisation answers, which come on an Android thread, to the main thread.</summary>
public sealed class AuthorizationListener(Action? onSuccess, Action? onCancel, Action<Exception>? onError, MainThreadDispatcher dispatcher) : IAuthorizationListener
{
    public void OnSuccess() => onSuccess.InvokeOnMainThread(dispatcher);

    public void OnCancel() => onCancel.InvokeOnMainThread(dispatcher);

    public void OnError(string error) => onError.InvokeOnMainThread(new InvalidOperationException(error), dispatcher);
}
