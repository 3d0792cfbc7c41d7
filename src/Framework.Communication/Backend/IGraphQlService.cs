namespace Framework.Communication.V1;

/// <summary>GraphQL operations to the backend's private (authenticated) and public endpoints; answers as text.</summary>
public interface IGraphQlService
{
    /// <summary>Posts <paramref name="data"/> as JSON to the public endpoint, without token or device id.</summary>
    IObservable<IResponse> MakePublicRequest(object data);

    /// <summary>Posts <paramref name="data"/> as JSON to the private endpoint.</summary>
    IObservable<IResponse> MakePrivateRequest(object data);

    /// <summary>Posts {"query": <paramref name="query"/>} to the private endpoint; the text is escaped by the JSON writer.</summary>
    IObservable<IResponse> MakePrivateRequest(string query);

    /// <summary>Posts to <paramref name="url"/> when it starts with "http", else to the private endpoint followed by it.</summary>
    IObservable<IResponse> MakeRequest(object data, string url);

    /// <summary>
    /// Posts to the private endpoint until <paramref name="onResponse"/> accepts an answer or
    /// <paramref name="retryStrategy"/> gives up. Starts at once; the observable yields the accepted answer, or fails
    /// with a <see cref="ResponseException"/> "Too many retries" carrying the last failure.
    /// </summary>
    IObservable<IResponse> MakePrivateRequest(object data, IRetryStrategy retryStrategy, Func<IResponse, bool> onResponse);
}
