using System.Text.RegularExpressions;
using Engine.Device;
using Engine.Injection;
using Engine.Logging;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;

namespace Vuzizo.Startup.Logging;

/// <summary>
/// Sends the errors, failed assertions and exceptions that reach the engine's console to the service's own tracking
/// as the development event "Error_Tracing", redacted and cut short. More than 60 lines within one hour blow the
/// fuse, and nothing more is sent in this run.
/// </summary>
public sealed partial class EngineLogToTracking : IInitializable, IDisposable
{
    public const string EventName = "Error_Tracing";

    /// <summary>The longest message sent; a longer one is cut and marked.</summary>
    public const int MessageLimit = 1000;

    /// <summary>The longest source sent.</summary>
    public const int SourceLimit = 300;

    private const string CutMark = "…";

    private readonly ITrackingService _tracking;
    private readonly IFrequencyFuse _fuse;
    private readonly IConsoleLog _console;
    private readonly IDeviceInfo _device;
    private readonly LoggerConfiguration _config = new();

    public EngineLogToTracking(ITrackingService tracking, IFrequencyFuse fuse, IConsoleLog console, IDeviceInfo device)
    {
        ArgumentNullException.ThrowIfNull(tracking);
        ArgumentNullException.ThrowIfNull(fuse);
        ArgumentNullException.ThrowIfNull(console);
        ArgumentNullException.ThrowIfNull(device);
        _tracking = tracking;
        _fuse = fuse;
        _console = console;
        _device = device;
    }

    public void Initialize()
    {
        _fuse.Init(TimeSpan.FromHours(1), 60);
        _console.LogMessageReceived += HandleLog;
    }

    public void Dispose() => _console.LogMessageReceived -= HandleLog;

    /// <summary>Later lines that contain <paramref name="word"/> are not sent.</summary>
    public void AddWordFilter(string word) => _config.AddToWordFilter(word);

    public void HandleLog(string logString, string? stackTrace, LogType type)
    {
        var text = logString ?? string.Empty;
        if (!_config.ShouldBeLogged(text) || type is not (LogType.Error or LogType.Assert or LogType.Exception) || !_fuse.Load())
        {
            return;
        }

        string message;
        string? source;
        var prefixed = LoggerPrefix().Match(text);
        if (prefixed.Success)
        {
            source = prefixed.Groups[1].Value;
            message = prefixed.Groups[2].Value;
        }
        else
        {
            message = text;
            var exception = ExceptionPrefix().Match(text);
            source = exception.Success ? exception.Value : null;
            var close = string.IsNullOrEmpty(stackTrace) ? -1 : stackTrace.IndexOf(')', StringComparison.Ordinal);
            if (close >= 1)
            {
                source = (source ?? string.Empty) + stackTrace![..(close + 1)];
            }
        }

        var parameters = new Dictionary<string, object?>
        {
            ["type"] = type.ToString(),
            ["message"] = Clean(message, MessageLimit),
            ["device_model"] = _device.DeviceModel,
            ["app_version"] = _device.AppVersion,
            ["platform"] = TrackingUtility.GetPlatform(),
        };
        if (source is not null)
        {
            parameters["src"] = Clean(source, SourceLimit);
        }

        _tracking.TrackDev(EventName, parameters);
    }

    /// <summary>Credentials masked first, so a cut never leaves half a secret behind; then cut to the limit.</summary>
    private static string Clean(string text, int limit)
    {
        var masked = SecretMask.Apply(LogRedactor.Redact(text)) ?? string.Empty;
        return masked.Length <= limit ? masked : masked[..(limit - CutMark.Length)] + CutMark;
    }

    // The framework logger's prefix: "Folder/File.cs:12 ", the file path beginning with a capital letter.
    [GeneratedRegex(@"^([A-Z]\S*\.cs:\d+) ([\s\S]*)$")]
    private static partial Regex LoggerPrefix();

    [GeneratedRegex(@"^[A-Z][a-zA-Z]+\: ")]
    private static partial Regex ExceptionPrefix();
}
