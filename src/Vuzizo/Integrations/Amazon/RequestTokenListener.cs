using Vuzizo.App.EngineSide;
using Vuzizo.Integrations.Android;

namespace Vuzizo.Integrations.Amazon;

/// <summary>Hands the plug-in's token answers to the main thread.</summary>
public sealed class RequestTokenListener(Action<string>? onSuccess, Action<Exception>? onError) : IRequestTokenListener
{
    public void OnSuccess(string token) => onSuccess.InvokeOnMainThread(token);

    public void OnError(string error) => onError.InvokeOnMainThread(new InvalidOperationException(error));
}
