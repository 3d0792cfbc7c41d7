using Vuzizo.Backend.Synchronisation;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>Texts by key (the key itself when none is set); the remote texts load at once, or fail when told to.</summary>
public sealed class StandInTexts : IStartupTexts
{
    public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal) { ["generic.guestName"] = "Invité" };

    public string Language => "fr";

    public bool FailRemote { get; set; }

    public int RemoteLoads { get; private set; }

    public string GetLocalized(string key) => Texts.TryGetValue(key, out var text) ? text : "[" + key + "]";

    public string GetLocalizedFormat(string key, object? arg) => string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.GetValueOrDefault(key, key + " {0}"), arg);

    public void SetLanguage(string code)
    {
    }

    public void LoadRemoteLocale(AllUserData? userData, Action onSuccess, Action<Exception> onError)
    {
        RemoteLoads++;
        if (FailRemote)
        {
            onError(new InvalidOperationException("The remote texts could not be loaded"));
        }
        else
        {
            onSuccess();
        }
    }
}
