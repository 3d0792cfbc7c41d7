/*
 * Records SDK calls as lines of text in one shared list, so a test can check both what was sent
 * and in which order. A start also keeps its config object, because its line says no more than
 * "start".
 */
using System.Globalization;
using Vuzizo.Integrations.Adjust;

namespace Vuzizo.Tests.Integrations.Adjust;

/// <summary>The attribution SDK, writing down every call it gets with all it was handed.</summary>
internal sealed class FakeAdjustSdk : IAdjustSdk
{
    public List<string> Calls { get; } = [];

    public List<AdjustConfig> Starts { get; } = [];

    public void Start(AdjustConfig config)
    {
        Starts.Add(config);
        Calls.Add("start");
    }

    /// <summary>
    /// Revenue 1.5 in EUR on token abc gives "event abc revenue 1.5 EUR"; the invariant culture
    /// keeps the decimal point on any machine.
    /// </summary>
    public void TrackEvent(AdjustEvent value) => Calls.Add(value.Revenue is null
        ? "event " + value.Token
        : string.Create(CultureInfo.InvariantCulture, $"event {value.Token} revenue {value.Revenue} {value.Currency}"));

    public void SetDeviceToken(string token) => Calls.Add("device token " + token);

    public void AddSessionCallbackParameter(string key, string value) => Calls.Add($"callback {key}={value}");

    public void AddSessionPartnerParameter(string key, string value) => Calls.Add($"partner {key}={value}");
}
