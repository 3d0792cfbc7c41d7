using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>The outcome of an attempt: body and status are read from the attempt's proxy when asked for.</summary>
internal sealed class ResponseImpl : WebRequest.IResponse
{
    private readonly IEngineWebRequestProxy _proxy;

    public ResponseImpl(IEngineWebRequestProxy proxy) => _proxy = proxy;

    public bool Success { get; set; }

    public string? Text => _proxy.DownloadText;

    public byte[]? Data => _proxy.DownloadData;

    public long StatusCode => _proxy.ResponseCode;

    public string? ErrorMessage { get; set; }

    public bool ChecksumPassed { get; set; }

    public bool Unanswered => _proxy.IsUnanswered;
}
