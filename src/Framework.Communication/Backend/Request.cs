using System.Runtime.CompilerServices;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1;

/// <summary>
/// One backend request: method, a URL relative to the backend's base URL (or absolute), headers, parameters, body,
/// how often the engine repeats a transient failure, and whether to send the token. The calling source location is
/// filled in by the compiler.
/// </summary>
public class Request
{
    private static Func<string> _backendLogId = () => "";

    public string SourceFilePath;

    public int SourceLineNumber;

    public WebRequest.Specification.MethodType method = WebRequest.Specification.MethodType.Post;

    /// <summary>A URL starting with "http", used as it is, or a path appended to the base URL; may hold "{serverUserId}".</summary>
    public string? url;

    /// <summary>Extra headers; they replace the authentication header of the same name.</summary>
    public IDictionary<string, string>? headers;

    /// <summary>Query or form parameters; "guest_id" is added to this very map.</summary>
    public IDictionary<string, string>? parameters;

    public string? body;

    public uint retries = 2;

    public bool authenticate = true;

    public Request([CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0)
    {
        SourceFilePath = sourceFilePath;
        SourceLineNumber = sourceLineNumber;
        Origin = $"{sourceFilePath}:{sourceLineNumber}";
    }

    /// <summary>"path:line" of the constructor's caller.</summary>
    public string Origin { get; }

    /// <summary>The device's stable identifier, sent as "guest_id" and "X-Device-ID"; empty until the app sets its source.</summary>
    public static string GetBackendLogId() => _backendLogId() ?? "";

    /// <summary>Sets where <see cref="GetBackendLogId"/> reads the device id; the app's composition calls it once.</summary>
    public static void UseBackendLogId(Func<string> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _backendLogId = source;
    }
}
