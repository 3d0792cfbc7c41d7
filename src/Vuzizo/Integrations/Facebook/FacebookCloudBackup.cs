using Engine.Logging;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Google;

namespace Vuzizo.Integrations.Facebook;

/// <summary>
/// The account's Facebook link in the Play Games cloud save: the linked backend id and the token's record. Failures
/// are logged and never reach the caller: a read answers (null, null) and a write calls back all the same. The Google
/// manager's save never uploads the token, so a read from another device gives the id alone.
/// </summary>
public sealed class FacebookCloudBackup
{
    private readonly IGoogleManager _google;

    public FacebookCloudBackup(IGoogleManager google) => _google = google ?? throw new ArgumentNullException(nameof(google));

    public void Get(Action<string?, FacebookAccessToken?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        _google.LoadCloudSave(
            () =>
            {
                var record = _google.CloudSaveModel;
                var id = string.IsNullOrWhiteSpace(record?.FacebookPelorinId) ? null : record!.FacebookPelorinId;
                var token = string.IsNullOrWhiteSpace(record?.FacebookToken) ? null : FacebookTokenStorageDTO.FromJson(record!.FacebookToken)?.GetAccessToken();
                onDone(id, token);
            },
            _ => onDone(null, null));
    }

    public void Set(string? id, FacebookAccessToken? token, Action? onDone)
    {
        var record = _google.CloudSaveModel;
        if (record is null)
        {
            EngineConsole.Log("FacebookManager ## Could not execute cloud backup, because the cloud save model is null");
            onDone?.Invoke();
            return;
        }

        var tokenText = token is null ? string.Empty : new FacebookTokenStorageDTO(token).ToJson();
        if (string.Equals(record.FacebookPelorinId, id, StringComparison.Ordinal) && string.Equals(record.FacebookToken, tokenText, StringComparison.Ordinal))
        {
            onDone?.Invoke();
            return;
        }

        record.FacebookPelorinId = id;
        record.FacebookToken = tokenText;
        _google.SaveCloudSave(
            () =>
            {
                EngineConsole.Log("FacebookManager ## Successful saved cloud backup! PelorinId: " + id);
                onDone?.Invoke();
            },
            error =>
            {
                EngineConsole.LogWarning($"FacebookManager ## Failed to perform cloud backup! Error: {error.Message}");
                onDone?.Invoke();
            });
    }
}
