using Engine.Logging;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Platform;

namespace Vuzizo.App.Configuration;

/// <summary>
/// The credential of the administrative backend client used by development functions only. It is never part of
/// the program: a development build reads it at run time from a file readable by the user alone, named by the
/// environment variable <see cref="FileVariable"/>; a player's build has none. It is never logged, and it is handed
/// out only for https requests to the host of a development environment's backend.
/// </summary>
public sealed class DevToken
{
    public const string FileVariable = "VUZIZO_DEV_TOKEN_FILE";

    private const UnixFileMode GroupOrOthers =
        UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute |
        UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private readonly BuildFlags _build;
    private readonly Func<string, string?> _environment;
    private string? _token;
    private bool _read;

    public DevToken(BuildFlags build)
        : this(build, Environment.GetEnvironmentVariable)
    {
    }

    /// <param name="environment">Reads an environment variable (tests give their own).</param>
    public DevToken(BuildFlags build, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(build);
        ArgumentNullException.ThrowIfNull(environment);
        _build = build;
        _environment = environment;
    }

    /// <summary>Whether a credential is available to this build.</summary>
    public bool IsAvailable => Token() is not null;

    /// <summary>
    /// The value of the Basic authorization header for <paramref name="target"/>: only in a development build with a
    /// credential, only over https, only to the backend host of <paramref name="config"/> of a development
    /// environment (never the live one).
    /// </summary>
    public bool TryGetAuthorization(Uri target, RuntimeConfigType environment, RuntimeConfig? config, out string authorization)
    {
        ArgumentNullException.ThrowIfNull(target);
        authorization = string.Empty;
        if (Token() is not { } token || environment is RuntimeConfigType.Live or RuntimeConfigType.Undefined || config is null)
        {
            return false;
        }

        if (!target.IsAbsoluteUri || target.Scheme != Uri.UriSchemeHttps
            || !Uri.TryCreate(Uri.UriSchemeHttps + Uri.SchemeDelimiter + config.baseUrl, UriKind.Absolute, out var backend)
            || !string.Equals(target.Host, backend.Host, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        authorization = "Basic " + token;
        return true;
    }

    public override string ToString() => $"DevToken({(IsAvailable ? "available" : "none")})";

    private string? Token()
    {
        if (!_read)
        {
            _read = true;
            _token = _build.IsDevelopmentBuild ? ReadFile() : null;
        }

        return _token;
    }

    private string? ReadFile()
    {
        var path = _environment(FileVariable);
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        try
        {
            var file = new FileInfo(path);
            if (!file.Exists || file.LinkTarget is not null)
            {
                EngineConsole.LogWarning($"DevToken ## {FileVariable} names no plain file: {path}");
                return null;
            }

            if (!OperatingSystem.IsWindows() && (file.UnixFileMode & GroupOrOthers) != 0)
            {
                EngineConsole.LogWarning($"DevToken ## The credential file {path} is readable by others than its user and is not used");
                return null;
            }

            var token = File.ReadAllText(path).Trim();
            return token.Length == 0 ? null : token;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineConsole.LogWarning($"DevToken ## The credential file {path} cannot be read: {e.GetType().Name}");
            return null;
        }
    }
}
