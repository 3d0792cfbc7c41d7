using Engine.Logging;
using Vuzizo.App.Collection;
using Vuzizo.App.Network;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Collection;

/// <summary>The sticker packs: their stock, opening one, and the packs the server grants.</summary>
public sealed partial class CollectionManager
{
    /// <summary>The current album's packs by type; none without album or pack information.</summary>
    public IReadOnlyList<CollectionsPacksByType>? GetPacks() => _currentAlbum?.packInfo?.packsByTypeList;

    /// <summary>All unopened packs; 0 without album or pack information.</summary>
    public long GetNumUnopenedPacks() => _currentAlbum?.packInfo?.availablePackAmount ?? 0;

    public IReadOnlyList<PackStyle>? GetPackStyles() => _collectionStyleConfig?.packs;

    /// <summary>
    /// Opens a pack. A successful answer takes the album's rewards, takes one from the stock, sets the opened kind to
    /// the server's count, takes the duplicates and the revealed stickers, then answers; any other status only
    /// answers the error "No success ... " with it, and a failed exchange is warned of and handed on.
    /// </summary>
    public void OpenCollectionsPack(string packName, Action<OpenCollectionsPackResult>? onSuccess, Action<string>? onError)
    {
        ArgumentNullException.ThrowIfNull(packName);
        if (!_network.IsOnline)
        {
            onError?.Invoke(NetworkStatusConstant.Offline);
            return;
        }

        _signalBus.Fire(new CollectionPackOpenedSignal());
        _backend.OpenPack(
            packName,
            answer =>
            {
                if (answer.status != SuccessStatus)
                {
                    onError?.Invoke("No success ... " + answer.status);
                    return;
                }

                ApplyOpening(answer);
                onSuccess?.Invoke(answer);
            },
            error =>
            {
                EngineConsole.LogWarning("## OpenCollectionsPack ## error => " + error);
                onError?.Invoke(error);
            });
    }

    /// <summary>Adds granted packs to the first pack of each name and to the total; a name the album does not list is left out.</summary>
    public void UpdatePackInfo(IEnumerable<CollectionsPackItem?>? granted)
    {
        if (_currentAlbum is null || granted is null)
        {
            return;
        }

        foreach (var pack in granted)
        {
            if (pack?.name is null || FindPack(pack.name) is not { } held)
            {
                continue;
            }

            held.amount += pack.amount;
            if (_currentAlbum.packInfo is { } info)
            {
                info.availablePackAmount += pack.amount;
            }
        }
    }

    /// <summary>A pack balance changed on the server: the current album's stock is loaded again.</summary>
    public void OnPackBalanceChangedNotification()
    {
        if (_currentAlbum is null)
        {
            return;
        }

        _backend.UpdatePacks(
            packInfo =>
            {
                if (_currentAlbum is { } album)
                {
                    album.packInfo = packInfo;
                }

                _signalBus.Fire(new CollectionUpdatedSignal());
            },
            error => EngineConsole.LogError("## OnPackBalanceChangedNotification ## ERROR => " + error));
    }

    /// <summary>
    /// Takes revealed stickers into their collections: every sticker of the same name gets the new statuses, the
    /// collection is marked as holding new stickers and its owned count is recounted. Duplicates change nothing.
    /// </summary>
    public void UpdateCollectionWithGrantedItems(IEnumerable<CollectionsPackOpenGrantedOrDuplicateItem?>? items)
    {
        foreach (var entry in items ?? [])
        {
            if (entry?.item is not { IsDuplicate: false } item || GetCollectionById(entry.collectionId) is not { } collection)
            {
                continue;
            }

            collection.UpdateWithNewItems(item);
            // The server revealed something new in this collection even when its sticker list here lacks the name.
            collection.hasNewItems = true;
        }
    }

    private void ApplyOpening(OpenCollectionsPackResult answer)
    {
        if (_currentAlbum is { } album)
        {
            album.rewardInfo = answer.rewardInfo;
            if (album.packInfo is { availablePackAmount: > 0 } info)
            {
                info.availablePackAmount--;
            }

            if (answer.packItemUpdate is { } update)
            {
                foreach (var group in album.packInfo?.packsByTypeList ?? [])
                {
                    if (group is null || group.type != update.type)
                    {
                        continue;
                    }

                    foreach (var pack in group.packItemList ?? [])
                    {
                        if (pack is not null && pack.name == update.name)
                        {
                            pack.amount = update.amount;
                        }
                    }
                }
            }
        }

        _signalBus.Fire(new CollectionUpdatedSignal());
        if (answer.duplicatesUpdate is { } duplicates)
        {
            UpdateDuplicates(duplicates.updatedState);
        }

        UpdateCollectionWithGrantedItems(answer.grantedAndDuplicateItems);
    }

    /// <summary>Asks for the album's starting goods; whatever the answer says, they no longer wait, and granted packs join the stock.</summary>
    private void GrantInitialInventoryItems() =>
        _backend.GrantInitialItems(
            answer =>
            {
                if (_currentAlbum is { } album)
                {
                    album.initialInventoryItemsAvailable = false;
                }

                if (answer.status != SuccessStatus)
                {
                    return;
                }

                UpdatePackInfo(answer.grantedItems?.Select(good => new CollectionsPackItem { name = good?.item?.name, amount = good?.changeAmount ?? 0 }));
                _signalBus.Fire(new CollectionUpdatedSignal());
            },
            error => EngineConsole.LogWarning("## OnSynchronizationDone ## error: " + error));

    private CollectionsPackItem? FindPack(string name)
    {
        foreach (var group in _currentAlbum?.packInfo?.packsByTypeList ?? [])
        {
            foreach (var pack in group?.packItemList ?? [])
            {
                if (pack is not null && pack.name == name)
                {
                    return pack;
                }
            }
        }

        return null;
    }
}
