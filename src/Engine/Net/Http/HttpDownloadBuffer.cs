using System.Text;

namespace Engine.Net.Http;

/// <summary>
/// Keeps a whole response body in memory once its request is done, up to <see cref="MaxBytes"/>: a longer body fails
/// its request instead of growing the memory without end.
/// </summary>
public sealed class HttpDownloadBuffer
{
    /// <summary>The cap of a buffer made without one: far above any answer of the backend, below a runaway body.</summary>
    public const long DefaultMaxBytes = 8L * 1024 * 1024;

    private volatile byte[]? _data;

    public HttpDownloadBuffer()
        : this(DefaultMaxBytes)
    {
    }

    public HttpDownloadBuffer(long maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(maxBytes, Array.MaxLength);
        MaxBytes = maxBytes;
    }

    /// <summary>The longest body kept; a longer one ends its request as a failed transfer.</summary>
    public long MaxBytes { get; }

    /// <summary>The body bytes; null until the request is done (and after a failure without a body).</summary>
    public byte[]? Data => _data;

    /// <summary>The body as UTF-8 text; null when there is no body yet.</summary>
    public string? Text => _data is { } data ? Encoding.UTF8.GetString(data) : null;

    internal void Fill(byte[] data) => _data = data;
}
