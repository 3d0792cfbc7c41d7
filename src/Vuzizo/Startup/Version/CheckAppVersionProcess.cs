using System.Collections;
using Engine.Device;
using Engine.Logging;
using Framework.Communication.V1;
using Pelorin.Common.Network.V1;
using Vuzizo.App.Configuration;

namespace Vuzizo.Startup.Version;

/// <summary>
/// Asks the backend, with one GET, whether this app version may still be used: 404 means it must be updated. A
/// version that is not of three parts, or a configuration that switches the check off, counts as usable without a
/// request. At most one callback is called; a host that took the connection and never answered fails with a
/// <see cref="TimeoutException"/>, any other failure with an <see cref="InvalidOperationException"/>.
/// </summary>
public sealed class CheckAppVersionProcess
{
    public const string Device = "android";

    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public const uint Retries = 5;

    private readonly IRuntimeConfigService _runTimeConfigService;
    private readonly WebRequest.Factory.IRoutineBased _webRequestFactory;
    private readonly IDeviceInfo _device;

    public CheckAppVersionProcess(IRuntimeConfigService runTimeConfigService, WebRequest.Factory.IRoutineBased webRequestFactory, IDeviceInfo device)
    {
        ArgumentNullException.ThrowIfNull(runTimeConfigService);
        ArgumentNullException.ThrowIfNull(webRequestFactory);
        ArgumentNullException.ThrowIfNull(device);
        _runTimeConfigService = runTimeConfigService;
        _webRequestFactory = webRequestFactory;
        _device = device;
    }

    /// <summary>The check's address for a version, from the configuration's host and path.</summary>
    public static string UrlOf(string baseUrl, string checkVersionUrl, string version) =>
        "https://" + baseUrl + checkVersionUrl + "/" + Device + "/" + version + "?guest_id=" + Request.GetBackendLogId();

    /// <summary>The routine of one check; the request is released when it ends, also when it is abandoned.</summary>
    public IEnumerator Execute(Action? onOutdated, Action<Exception>? onError)
    {
        var config = _runTimeConfigService.CurrentConfig;
        if (config is not { checkVersion: true })
        {
            yield break;
        }

        var version = _device.AppVersion ?? string.Empty;
        var parts = version.Split('.');
        EngineConsole.Log($"## Execute ## version: {version} versionParts: {parts.Length} device: {Device} runTimeConfigService.CurrentConfig.checkVersion: {config.checkVersion}");
        if (parts.Length != 3)
        {
            yield break;
        }

        var described = WebRequest.Specification.Builder
            .WithUrl(UrlOf(config.baseUrl, config.checkVersionUrl, version))
            .WithMethod(WebRequest.Specification.MethodType.Get)
            .WithTimeout(Timeout)
            .WithRetries(Retries);
        using var request = _webRequestFactory.Create(described);
        yield return request.Send();
        var response = request.Response;
        if (response is null || response.Success)
        {
            yield break;
        }

        var message = response.ErrorMessage ?? $"The version check failed with status {response.StatusCode}";
        if (response.StatusCode == 404)
        {
            onOutdated?.Invoke();
        }
        else if (response.Unanswered)
        {
            onError?.Invoke(new TimeoutException(message));
        }
        else
        {
            onError?.Invoke(new InvalidOperationException(message));
        }
    }
}
