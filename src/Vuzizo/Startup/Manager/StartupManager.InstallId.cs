using System.Collections;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Vuzizo.App.Storage;

namespace Vuzizo.Startup.Manager;

public sealed partial class StartupManager
{
    public override bool HasInstallId() => !string.IsNullOrEmpty(_platformManager.InstallId);

    public override bool HasPelorinAccount() => !string.IsNullOrEmpty(Preference.PelorinId);

    public override void MarkAsNewUser() => Spi.SetIsNewUser(true);

    public override void GenerateInstallId() => Spi.GenerateInstallId();

    public override void MarkAsRestoredInstallId() => Spi.MarkAsRestoredInstallId();

    public override IEnumerator RestoreInstallId(IFsmEvent evNotAvailable) =>
        Forward(() => Spi.RestoreInstallId(evNotAvailable.Trigger));

    public override IEnumerator RefreshInstallIdBackup() => Forward(() => Spi.RefreshInstallIdBackup());

    /// <summary>Refreshes the install-id backup, then writes the Facebook link into the cloud save without waiting for it.</summary>
    public override IEnumerator BackUpThirdPartyData()
    {
        yield return null;
        yield return Spi.RefreshInstallIdBackup();
        _facebookManager.SetCloudBackup(_facebookManager.PelorinId, _facebookManager.AccessToken, null);
    }

    public override IEnumerator RestoreThirdPartyData()
    {
        yield return null;
        yield return RestoreFacebookData();
    }

    /// <summary>
    /// Takes the Facebook link back from the cloud save, only when it belongs to this device's backend account. A
    /// cloud save that never answers holds the boot no longer than the vendor limit: nothing is restored then.
    /// </summary>
    private IEnumerator RestoreFacebookData()
    {
        var answered = false;
        string? backedUpId = null;
        FacebookAccessToken? backedUpToken = null;
        _facebookManager.GetCloudBackup((id, token) =>
        {
            backedUpId = id;
            backedUpToken = token;
            answered = true;
        });
        var inTime = false;
        yield return VendorAnswer.Await(() => answered, _clock, result => inTime = result);
        if (!inTime)
        {
            Log.Warn($"StartupManager ## The Facebook cloud backup did not answer within {VendorAnswer.Limit.TotalSeconds} s; nothing is restored");
            yield break;
        }

        if (string.IsNullOrWhiteSpace(backedUpId))
        {
            yield break;
        }

        var pelorinId = Preference.PelorinId;
        if (string.Equals(backedUpId, pelorinId, StringComparison.Ordinal))
        {
            _facebookManager.PelorinId = backedUpId;
            _facebookManager.AccessToken = backedUpToken;
            Log.Info("StartupManager ## Restored facebook data! PelorinId: " + backedUpId);
        }
        else
        {
            Log.Warn("StartupManager ## " + "Restored different Facebook connected account! PelorinId: " + pelorinId + ", FacebookPelorinId: " + backedUpId);
        }
    }
}
