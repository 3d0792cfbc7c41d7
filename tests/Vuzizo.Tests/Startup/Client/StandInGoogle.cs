using Vuzizo.Integrations.Google;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>The Google Play Games login; its cloud save holds nothing and cannot be loaded, as without the vendor.</summary>
public sealed class StandInGoogle : StandInLogin, IGoogleManager
{
    protected override string Name => "Google";

    public string IdToken => HeldToken;

    public string UserImageUrl { get; set; } = string.Empty;

    public CloudSaveModel? CloudSaveModel => null;

    public bool IsCloudSaveLoaded => false;

    public void LoadCloudSave(Action? onSuccess, Action<Exception> onError)
    {
        Calls.Add(nameof(LoadCloudSave));
        onError(new InvalidOperationException(NoVendor));
    }

    public void SaveCloudSave(Action? onSuccess, Action<Exception> onError)
    {
        Calls.Add(nameof(SaveCloudSave));
        onError(new InvalidOperationException(NoVendor));
    }
}
