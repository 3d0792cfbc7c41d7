/*
 * Fetches the remote texts of the language in use and merges them over the table. LoadRemoteLocale
 * stores the paths and media host, then UpdateRemoteLocale picks a path and starts the Download
 * routine, which hands its text to OnDownloaded. SetLanguage calls UpdateRemoteLocale again and
 * relies on the stored source. Failures handled here go to onError and leave the table as it was.
 */
using System.Collections;
using System.Globalization;
using Framework.Core.V1;
using Pelorin.AssetManager.Utils;
using Pelorin.Common.Network.V1;

namespace Vuzizo.Interface.Localization;

public sealed partial class LocalizationManager
{
    /// <summary>
    /// Empty until LoadRemoteLocale runs, so an earlier UpdateRemoteLocale ends in onError without
    /// a request.
    /// </summary>
    private IReadOnlyList<string> _dataLocales = [];
    private string _dataMediaBaseUrl = string.Empty;

    public void LoadRemoteLocale(RemoteLocaleSource source, Action? onSuccess, Action<Exception>? onError)
    {
        ArgumentNullException.ThrowIfNull(source);
        _dataLocales = source.Locales ?? [];

        // The media host comes with or without a scheme; a scheme is added only when it has none.
        _dataMediaBaseUrl = UrlUtil.AddSchema(source.Media ?? string.Empty) ?? string.Empty;
        UpdateRemoteLocale(onSuccess, onError);
    }

    public void UpdateRemoteLocale(Action? onSuccess, Action<Exception>? onError)
    {
        var currentLang = GetLanguageCode();
        Log.Info("LocalizationManager ## LoadRemoteLocale ## current lang = " + currentLang);
        // The code may stand anywhere in the path and the first match wins, so list order matters:
        // "en" picks "texts/en.json".
        var entry = _dataLocales.FirstOrDefault(path => path is not null && path.Contains(currentLang, StringComparison.Ordinal));
        if (entry is null)
        {
            onError?.Invoke(new InvalidOperationException($"LocalizationManager ## Locale missing! Code: {currentLang}!"));
            return;
        }

        var url = UrlUtil.Combine(_dataMediaBaseUrl, entry);
        // The time in the query makes the address change between downloads, so a cached older file
        // is not matched; error messages show the address without it.
        var epochMilliseconds = (_clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        var requestUrl = url + "?" + epochMilliseconds.ToString("0.0###", CultureInfo.InvariantCulture);
        _routines.StartRoutine(Download(requestUrl, text => OnDownloaded(currentLang, url, text, onSuccess, onError)));
    }

    private IEnumerator Download(string requestUrl, Action<string?> handOver)
    {
        var request = _webRequests.Create(WebRequest.Specification.Builder
            .WithUrl(requestUrl)
            .WithMethod(WebRequest.Specification.MethodType.Get));
        string? text = null;
        try
        {
            yield return request.Send();
            var response = request.Response;
            if (response is { Success: true })
            {
                text = response.Text;
            }
            else
            {
                Log.Warn("LocalizationManager ## Error while getting locale: " + response?.ErrorMessage);
            }
        }
        finally
        {
            request.Dispose();
        }

        // Runs after the request is disposed; null text stands for a failed response and becomes
        // an error in OnDownloaded.
        handOver(text);
    }

    private void OnDownloaded(string currentLang, string url, string? text, Action? onSuccess, Action<Exception>? onError)
    {
        if (string.IsNullOrEmpty(url) || string.IsNullOrEmpty(text))
        {
            onError?.Invoke(new InvalidOperationException("LocalizationManager ## Error while loading locale! Url: " + url));
            return;
        }

        // A file that cannot be read must not take the place of good texts: it is checked before it is stored, and
        // the step fails with the built-in (or earlier remote) texts still in use.
        try
        {
            LocaleJson.Parse(text);
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            Log.Error($"LocalizationManager ## SetupLocaleJson: Error: Could not parse data: {exception.Message}");
            onError?.Invoke(new InvalidOperationException($"LocalizationManager ## Could not read locale! Url: {url}, Error: {exception.Message}", exception));
            return;
        }

        // The text is stored under the language the download began with, whereas the merge reads
        // the language in use now.
        StoreData(currentLang, text);
        SetupLocaleJson(GetLanguageCode(), true);
        IsRemoteLocalInitialized = true;
        // Fired after the merge, so listeners already find the new texts; onSuccess comes last.
        _signalBus.Fire(new LocalizationManagerRemoteLocaleUpdatedSignal());
        onSuccess?.Invoke();
    }
}
