using Vuzizo.App.DeepLinks;

namespace Vuzizo.App.Promotions;

/// <summary>Landing campaigns: their information, and their grant, once at a time per campaign, into the inventory.</summary>
public interface IPromotionManager : IFacebookConnectCampaigns
{
    /// <summary>Hands the campaign's model to <paramref name="onDone"/>, loading it first when none is known.</summary>
    void GetInfo(string campaign, Action<PromotionModel> onDone);

    /// <summary>Registers the campaign with the callbacks and grants it now.</summary>
    void Grant(string campaign, Action? onSuccess, Action<Exception>? onError);

    /// <summary>Forgets every campaign when another user signed in, then grants the fulfilled ones.</summary>
    void OnSynchronizationDone();

    /// <summary>A Facebook login ("FB") fulfils every Facebook-connect campaign.</summary>
    void OnThirdPartyLoginSuccess(string provider);
}
