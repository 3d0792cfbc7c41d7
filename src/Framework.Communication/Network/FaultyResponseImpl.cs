using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>The outcome of a request that could not be made at all.</summary>
internal sealed class FaultyResponseImpl : WebRequest.IResponse
{
    public FaultyResponseImpl(string errorMessage) => ErrorMessage = errorMessage;

    public bool Success => false;

    public string? Text => null;

    public byte[]? Data => null;

    public long StatusCode => 0;

    public string? ErrorMessage { get; }

    public bool ChecksumPassed => false;
}
