using Pelorin.Common.Network.V1;

namespace Pelorin.AssetManager.Exceptions;

/// <summary>
/// A download that failed or was aborted. <see cref="Error"/> names the URL and the expected MD5; the message is the
/// answer's error text, or <see cref="Error"/> when there was no answer.
/// </summary>
public sealed class RequestException : Exception
{
    public RequestException(string? responseMessage, string error, WebRequest.IRoutineBased? requestHelper)
        : base(string.IsNullOrEmpty(responseMessage) ? error : responseMessage)
    {
        ArgumentNullException.ThrowIfNull(error);
        ResponseMessage = responseMessage;
        Error = error;
        RequestHelper = requestHelper;
    }

    /// <summary>The detailed reason, with the URL and the expected MD5.</summary>
    public string Error { get; }

    /// <summary>The answer's own error text; null when the request never had an answer.</summary>
    public string? ResponseMessage { get; }

    /// <summary>The web request that failed; disposed by the time the exception is seen.</summary>
    public WebRequest.IRoutineBased? RequestHelper { get; }
}
