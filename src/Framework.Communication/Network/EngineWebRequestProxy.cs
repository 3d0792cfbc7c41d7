using Engine.Async;
using Engine.Net.Http;

namespace Framework.Communication.V1.Impl;

/// <summary>The proxy over one <see cref="EngineHttpRequest"/> of the engine's shared HTTP client.</summary>
public sealed class EngineWebRequestProxy : IEngineWebRequestProxy
{
    private readonly EngineHttpRequest _request;

    /// <summary>Creates the platform request; throws an argument error for a URL the platform refuses.</summary>
    public EngineWebRequestProxy(EngineWebRequestProxySpecification description, HttpRequestFactory requests)
    {
        ArgumentNullException.ThrowIfNull(description);
        ArgumentNullException.ThrowIfNull(requests);
        _request = requests.Create(
            description.Url ?? throw new ArgumentException("The request has no URL", nameof(description)),
            description.Method ?? "GET");
        _request.UploadBuffer = description.UploadBuffer;
        _request.DownloadBuffer = description.DownloadBuffer;
        foreach (var (name, value) in description.Headers ?? new Dictionary<string, string>())
        {
            _request.SetRequestHeader(name, value);
        }
    }

    public string? Error => _request.Error;

    public long ResponseCode => _request.ResponseCode;

    public bool IsNetworkError => _request.IsNetworkError;

    public bool IsHttpError => _request.IsHttpError;

    public string? DownloadText => _request.DownloadBuffer is { } buffer ? buffer.Text ?? string.Empty : null;

    public byte[]? DownloadData => _request.DownloadBuffer is { } buffer ? buffer.Data ?? [] : null;

    public byte[]? UploadBuffer
    {
        get => _request.UploadBuffer;
        set => _request.UploadBuffer = value;
    }

    public int Timeout
    {
        get => _request.Timeout;
        set => _request.Timeout = value;
    }

    public int AnswerTimeout
    {
        get => _request.AnswerTimeout;
        set => _request.AnswerTimeout = value;
    }

    public bool IsUnanswered => _request.IsUnanswered;

    public string Url
    {
        get => _request.Url;
        set => _request.Url = value;
    }

    public Uri Uri
    {
        get => _request.Uri;
        set => _request.Uri = value;
    }

    public string Method
    {
        get => _request.Method;
        set => _request.Method = value;
    }

    public IAsyncOperation SendWebRequest() => _request.SendWebRequest();

    public string? GetRequestHeader(string name) => _request.GetRequestHeader(name);

    public void SetRequestHeader(string name, string value) => _request.SetRequestHeader(name, value);

    public void Abort() => _request.Abort();

    public void Dispose() => _request.Dispose();
}
