using System.Text;

namespace Engine.Net.Http;

/// <summary>Keeps a whole response body in memory once its request is done.</summary>
public sealed class HttpDownloadBuffer
{
    private volatile byte[]? _data;

    /// <summary>The body bytes; null until the request is done (and after a failure without a body).</summary>
    public byte[]? Data => _data;

    /// <summary>The body as UTF-8 text; null when there is no body yet.</summary>
    public string? Text => _data is { } data ? Encoding.UTF8.GetString(data) : null;

    internal void Fill(byte[] data) => _data = data;
}
