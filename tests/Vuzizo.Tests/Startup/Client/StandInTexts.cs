/*
 * Looks texts up in a dictionary that tests can fill, and simulates remote loading without
 * fetching anything. A load records its source, then calls back before returning; it adds no
 * texts, so lookups answer the same before and after it.
 */
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>Texts by key ("[key]" when none is set); the remote texts load at once, or fail when told to.</summary>
public sealed class StandInTexts : ILocalizationManager
{
    /// <summary>
    /// Handlers are discarded, since no update is ever raised here.
    /// </summary>
    public event Action<LocalizationUpdatedArgs>? LocalizationUpdatedEvent
    {
        add { }
        remove { }
    }

    public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal) { ["generic.guestName"] = "Invité" };

    public string Language { get; private set; } = "fr";

    public bool IsRemoteLocalInitialized { get; private set; }

    public bool FailRemote { get; set; }

    public int RemoteLoads { get; private set; }

    /// <summary>The sources the remote texts were asked from, in order.</summary>
    public List<RemoteLocaleSource> Sources { get; } = [];

    /// <summary>
    /// With no text set for "a.b", the result is "[a.b]", or "a.b" when keyAsFallback is true.
    /// </summary>
    public string GetLocalized(string key, bool keyAsFallback = false) =>
        Texts.TryGetValue(key, out var text) ? text : keyAsFallback ? key : "[" + key + "]";

    public string GetLocale(string key) => string.IsNullOrWhiteSpace(key) ? key : GetLocalized(key);

    /// <summary>
    /// A missing key becomes its own template, so the argument stays visible: "a.b" with 5 gives
    /// "a.b 5".
    /// </summary>
    public string GetLocalizedFormat(string key, params object?[]? args) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.GetValueOrDefault(key, key + " {0}"), args ?? []);

    /// <summary>
    /// Wrapping the value in an array keeps a null as one argument, which formats as nothing,
    /// instead of passing a null argument list.
    /// </summary>
    public string GetLocalizedFormat(string key, object? arg) => GetLocalizedFormat(key, [arg]);

    public string GetLanguageCode() => Language;

    public string FormatOrdinal(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetLanguage(string lang) => Language = lang;

    public void LoadRemoteLocale(RemoteLocaleSource source, Action? onSuccess, Action<Exception>? onError)
    {
        RemoteLoads++;
        Sources.Add(source);
        if (FailRemote)
        {
            onError?.Invoke(new InvalidOperationException("The remote texts could not be loaded"));
        }
        else
        {
            IsRemoteLocalInitialized = true;
            onSuccess?.Invoke();
        }
    }

    /// <summary>
    /// Repeats the load from the latest source, which also counts it and appends that source again.
    /// Without an earlier load it throws directly rather than calling onError.
    /// </summary>
    public void UpdateRemoteLocale(Action? onSuccess, Action<Exception>? onError) =>
        LoadRemoteLocale(Sources.Count > 0 ? Sources[^1] : throw new InvalidOperationException("No remote source was given yet"), onSuccess, onError);
}
