namespace Framework.Communication.V1;

/// <summary>The one door to the backend: a request in, one answer or a <see cref="ResponseException"/> out.</summary>
public interface IBackendService
{
    /// <summary>Sends at once; the observable yields one answer on the main thread or fails.</summary>
    IObservable<IResponse> MakeRequest(Request request);
}
