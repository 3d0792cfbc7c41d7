using Engine.Async;

namespace Framework.Communication.V1.Impl;

/// <summary>A thin object over one platform HTTP request, so that the request engine never touches the platform.</summary>
public interface IEngineWebRequestProxy : IDisposable
{
    /// <summary>The platform's error text of the finished request.</summary>
    string? Error { get; }

    long ResponseCode { get; }

    /// <summary>The platform reports a connection error (connection, DNS, TLS, time-out, abort).</summary>
    bool IsNetworkError { get; }

    /// <summary>The platform reports a protocol error (a status of 400 or more).</summary>
    bool IsHttpError { get; }

    /// <summary>The body as text; null without a download buffer.</summary>
    string? DownloadText { get; }

    /// <summary>The body as bytes; null without a download buffer.</summary>
    byte[]? DownloadData { get; }

    byte[]? UploadBuffer { get; set; }

    /// <summary>Time-out in whole seconds.</summary>
    int Timeout { get; set; }

    /// <summary>The longest wait for an answer's headers in whole seconds; 0 or less: as long as the time-out.</summary>
    int AnswerTimeout { get; set; }

    /// <summary>The transfer failed because no answer came within <see cref="AnswerTimeout"/>.</summary>
    bool IsUnanswered { get; }

    string Url { get; set; }

    Uri Uri { get; set; }

    string Method { get; set; }

    /// <summary>Starts the transfer; the operation is done when it has ended.</summary>
    IAsyncOperation SendWebRequest();

    string? GetRequestHeader(string name);

    void SetRequestHeader(string name, string value);

    /// <summary>Cancels a transfer in flight.</summary>
    void Abort();
}
