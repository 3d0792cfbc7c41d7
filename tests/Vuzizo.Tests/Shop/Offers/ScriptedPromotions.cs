/*
 * Stands in for the promotion manager so that a test controls campaigns without a backend. GetInfo
 * calls back before it returns, with a model put in by Add or an empty one, while Grant only
 * stores its callbacks for the test to invoke later. Both leave a record of the call.
 */
using Vuzizo.App.Promotions;

namespace Vuzizo.Tests.Shop.Offers;

/// <summary>Campaigns as the test scripts them: information answered at once from <see cref="Models"/>, grants kept until answered.</summary>
internal sealed class ScriptedPromotions : IPromotionManager
{
    /// <summary>
    /// Ordinal keys mean a campaign name must match in case too.
    /// </summary>
    public Dictionary<string, PromotionModel> Models { get; } = new(StringComparer.Ordinal);

    public List<(string Campaign, Action? Success, Action<Exception>? Error)> Grants { get; } = [];

    public List<string> InfoRequests { get; } = [];

    /// <summary>A campaign of <paramref name="status"/> with its chips.</summary>
    public void Add(string campaign, string status, long chips) =>
        Models[campaign] = new PromotionModel(campaign)
        {
            Status = status,
            Items = [new PromotionItem(new Vuzizo.Backend.Synchronisation.InventoryCategoryItem { name = "chips", amount = chips }, chips)],
        };

    public void GetInfo(string campaign, Action<PromotionModel> onDone)
    {
        // Recorded before the callback runs, so code inside the callback already finds its own
        // request in the list.
        InfoRequests.Add(campaign);
        // An unscripted campaign gets a fresh model with only its name, never null.
        onDone(Models.TryGetValue(campaign, out var model) ? model : new PromotionModel(campaign));
    }

    public void Grant(string campaign, Action? onSuccess, Action<Exception>? onError) => Grants.Add((campaign, onSuccess, onError));

    public void OnSynchronizationDone()
    {
    }

    public void OnThirdPartyLoginSuccess(string provider)
    {
    }

    public void RegisterFacebookConnect(string campaign, Action? onSuccess, Action<Exception>? onError) =>
        throw new NotSupportedException("The gift popups register no Facebook-connect campaign.");
}
