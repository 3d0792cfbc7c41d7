/*
 * Tracks each campaign from request to answer in one shared list of models. Grant registers the
 * callbacks and asks the backend at once; RegisterFacebookConnect only registers, the login then
 * marks the model fulfilled, and the next synchronisation sends the grant. Every grant ends in
 * Complete, directly or through Fail, and Complete picks the callback by whether the model holds
 * an error. Backend answers look their model up again by campaign name, because a change of user
 * empties the list.
 */
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.App.Promotions;
using Vuzizo.App.Storage;

namespace Vuzizo.Promotions;

/// <summary>
/// Keeps one model per landing campaign: loads its information, grants its goods once at a time, writes them into
/// the inventory (reason <see cref="InventoryItemModifyId.Promotion"/>) and calls the requester back. A campaign tied to
/// a Facebook login waits for the login and the next synchronisation. A new grant request starts without the error
/// of an earlier failed one, so that a grant that succeeds after a failure reports success; after three failures a
/// registration is answered at once with the last error.
/// </summary>
public sealed class PromotionManager : IPromotionManager
{
    public const string FacebookProvider = "FB";

    /// <summary>
    /// Holds at most one model per non-empty campaign name, since GetOrAdd searches before it adds.
    /// Empty names are never found, so each registration of one adds a model.
    /// </summary>
    private readonly List<PromotionModel> _promotions = [];
    private readonly ILocalStorageManager _storage;
    private readonly IInventoryManager _inventory;
    private readonly ILandingCampaignLoad _load;
    private readonly ILandingRewardsGrant _grant;
    /// <summary>
    /// Empty until a synchronisation brings a user id.
    /// </summary>
    private string _lastSyncUserId = string.Empty;

    public PromotionManager(ILocalStorageManager storage, IInventoryManager inventory, ILandingCampaignLoad load, ILandingRewardsGrant grant)
    {
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(inventory);
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(grant);
        _storage = storage;
        _inventory = inventory;
        _load = load;
        _grant = grant;
    }

    public IReadOnlyList<PromotionModel> Promotions => _promotions;

    public void GetInfo(string campaign, Action<PromotionModel> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        // A campaign that already has a model is answered from it at once, without a load.
        if (TryGet(campaign) is { } known)
        {
            onDone(known);
            return;
        }

        // A failed load answers with a blank model that is not put in the list, so the next call
        // asks the backend again.
        _load.Execute(
            campaign,
            answer =>
            {
                var model = GetOrAdd(campaign);
                model.Status = answer?.status ?? string.Empty;
                // The loaded goods bring no amounts, so these are carried over by name: if the
                // model already holds an item with amount 500, the same name keeps 500 and a new
                // name gets 0.
                var previous = model.Items;
                model.Items = [.. (answer?.rewards ?? []).Select(good => new PromotionItem(
                    good,
                    Array.Find(previous, item => item.Name == (good?.name ?? string.Empty))?.AmountChange ?? 0))];
                onDone(model);
            },
            _ => onDone(new PromotionModel(campaign)));
    }

    public void Grant(string campaign, Action? onSuccess, Action<Exception>? onError)
    {
        // Register returns null when this campaign's grant is still running; it has then already
        // called onError, and no second request goes out.
        if (Register(campaign, PromotionId.Basis, onSuccess, onError) is { } model)
        {
            GrantModel(model);
        }
    }

    public void RegisterFacebookConnect(string campaign, Action? onSuccess, Action<Exception>? onError) =>
        Register(campaign, PromotionId.FacebookConnect, onSuccess, onError);

    public void OnSynchronizationDone()
    {
        var userId = _storage.Preference.PelorinId ?? string.Empty;
        // The first id is adopted without clearing, so campaigns registered before the first
        // synchronisation survive it.
        if (string.IsNullOrEmpty(_lastSyncUserId))
        {
            _lastSyncUserId = userId;
        }

        // Models belong to one user: when the id goes from "a" to "b" the list is emptied before
        // the loop, so the old user's registrations are not granted to the new one.
        if (!string.Equals(_lastSyncUserId, userId, StringComparison.Ordinal))
        {
            _lastSyncUserId = userId;
            _promotions.Clear();
        }

        // Loops over a copy, because a callback run by Complete may register another campaign and
        // so change the list.
        foreach (var model in _promotions.ToArray())
        {
            if (!model.IsFulfilled || model.IsComplete || model.IsGranting)
            {
                continue;
            }

            // Without a campaign name there is nothing to ask the backend for, so the model
            // completes directly.
            if (string.IsNullOrEmpty(model.Campaign))
            {
                Complete(model);
            }
            else
            {
                GrantModel(model);
            }
        }
    }

    public void OnThirdPartyLoginSuccess(string provider)
    {
        if (provider != FacebookProvider)
        {
            return;
        }

        // Only marks the models registered so far; OnSynchronizationDone sends their grants.
        foreach (var model in _promotions.Where(model => model.Id == PromotionId.FacebookConnect))
        {
            model.IsFulfilled = true;
        }
    }

    /// <summary>
    /// Prepares the model for a new request, or refuses with null while its grant is running. The
    /// error and its count are left alone here, because GrantModel still needs them for its limit.
    /// </summary>
    private PromotionModel? Register(string campaign, PromotionId kind, Action? onSuccess, Action<Exception>? onError)
    {
        var model = TryGet(campaign);
        if (model is { IsComplete: false, IsGranting: true })
        {
            onError?.Invoke(new InvalidOperationException("Promotion is in progress! Campaign: " + campaign));
            return null;
        }

        model ??= GetOrAdd(campaign);
        // The newest requester replaces the callbacks of an earlier one.
        model.OnSuccessAction = onSuccess;
        model.OnErrorAction = onError;
        model.IsComplete = false;
        model.Id = kind;
        return model;
    }

    private void GrantModel(PromotionModel model)
    {
        // Must come before Error is cleared below: with three failures counted and the last error
        // still set, the model completes with that error and no request is sent.
        if (!string.IsNullOrEmpty(model.Error) && model.ErrorCount > 2)
        {
            Complete(model);
            return;
        }

        if (model.IsGranting)
        {
            return;
        }

        // Set before Execute, so that an answer arriving within the call still leaves the flag
        // false at the end.
        model.IsGranting = true;
        model.Error = string.Empty;
        var campaign = model.Campaign;
        _grant.Execute(
            [campaign],
            answer =>
            {
                var current = GetOrAdd(campaign);
                current.IsGranting = false;
                // A null answer counts as an empty one, so both it and an answer without this
                // campaign's entry end as a failure.
                var entry = (answer ?? []).FirstOrDefault(grant => grant?.actionName == campaign);
                if (entry is null)
                {
                    Fail(current, $"Could not find campaign result! Campaign: {campaign}, Id: {current.Id}");
                    return;
                }

                current.Status = entry.status ?? string.Empty;
                current.Items = entry.shopGoodUpdate is { } update ? [new PromotionItem(update.item, update.changeAmount)] : [];
                foreach (var item in current.Items)
                {
                    // An item without a category item or a name stays in the model but is not
                    // written to the inventory.
                    if (item.InventoryCategoryItem is { } good && !string.IsNullOrEmpty(item.Name))
                    {
                        _inventory.SetItem(item.Name, good, InventoryItemModifyId.Promotion);
                    }
                }

                // Comes after the inventory writes, so the requester's success callback already
                // finds the goods there.
                Complete(current);
            },
            error =>
            {
                var current = GetOrAdd(campaign);
                current.IsGranting = false;
                Fail(current, error?.Message ?? "The grant failed.");
            });
    }

    private static void Fail(PromotionModel model, string error)
    {
        model.Error = error;
        // The count stops at 255, which keeps it above GrantModel's limit of 2.
        if (model.ErrorCount < byte.MaxValue)
        {
            model.ErrorCount++;
        }

        Complete(model);
    }

    private static void Complete(PromotionModel model)
    {
        // The callbacks are taken out and cleared before either runs. Each registration is thus
        // answered at most once, and a callback that registers the same campaign again keeps its
        // new callbacks.
        var onSuccess = model.OnSuccessAction;
        var onError = model.OnErrorAction;
        model.OnSuccessAction = null;
        model.OnErrorAction = null;
        model.IsComplete = true;
        if (string.IsNullOrEmpty(model.Error))
        {
            onSuccess?.Invoke();
        }
        else
        {
            onError?.Invoke(new InvalidOperationException(model.Error));
        }
    }

    private PromotionModel? TryGet(string? campaign) =>
        string.IsNullOrEmpty(campaign) ? null : _promotions.Find(model => model.Campaign.Length > 0 && model.Campaign == campaign);

    private PromotionModel GetOrAdd(string campaign)
    {
        if (TryGet(campaign) is { } known)
        {
            return known;
        }

        var model = new PromotionModel(campaign);
        _promotions.Add(model);
        return model;
    }
}
