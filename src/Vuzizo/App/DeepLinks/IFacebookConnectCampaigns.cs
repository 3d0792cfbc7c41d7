namespace Vuzizo.App.DeepLinks;

/// <summary>What a deep link needs of the landing campaigns: a campaign that a Facebook login earns.</summary>
public interface IFacebookConnectCampaigns
{
    /// <summary>Registers a campaign earned by a Facebook login: it is granted at the first synchronisation after one.</summary>
    void RegisterFacebookConnect(string campaign, Action? onSuccess, Action<Exception>? onError);
}
