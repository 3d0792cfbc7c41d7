/*
 * Joins the collection's backend processes behind the one port the collection manager calls. Each
 * method hands its arguments and both callbacks straight to the Execute of its own process and
 * returns nothing, so a result or an error text reaches the caller only through onSuccess or
 * onError. The class keeps no state besides the process references, which it is given and does not
 * dispose.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Collection;

/// <summary>The collection manager's backend port over the collection operations.</summary>
public sealed class CollectionOperations : ICollectionBackend
{
    /// <summary>
    /// Repeated calls go to the same process instance, so any rule about overlapping calls has to
    /// live in that process; nothing here queues or blocks a second call.
    /// </summary>
    private readonly LoadCollectionDataProcess _load;
    private readonly LoadPreviousCollectionAlbumProcess _previous;
    private readonly OpenCollectionsPackProcess _open;
    private readonly UpdateCollectionPacksProcess _packs;
    private readonly RemoveCollectionItemsNewTagProcess _newTags;
    private readonly StartCollectionsShortAlbumProcess _shortAlbum;
    private readonly ClaimDuplicatesRewardProcess _duplicates;
    private readonly GrantCollectionsInitialInventoryItemsProcess _initial;

    public CollectionOperations(
        LoadCollectionDataProcess load,
        LoadPreviousCollectionAlbumProcess previous,
        OpenCollectionsPackProcess open,
        UpdateCollectionPacksProcess packs,
        RemoveCollectionItemsNewTagProcess newTags,
        StartCollectionsShortAlbumProcess shortAlbum,
        ClaimDuplicatesRewardProcess duplicates,
        GrantCollectionsInitialInventoryItemsProcess initial)
    {
        // The arguments are checked before the first field is set, so a missing process fails at
        // construction under its parameter's name and not at the first backend call.
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(previous);
        ArgumentNullException.ThrowIfNull(open);
        ArgumentNullException.ThrowIfNull(packs);
        ArgumentNullException.ThrowIfNull(newTags);
        ArgumentNullException.ThrowIfNull(shortAlbum);
        ArgumentNullException.ThrowIfNull(duplicates);
        ArgumentNullException.ThrowIfNull(initial);
        _load = load;
        _previous = previous;
        _open = open;
        _packs = packs;
        _newTags = newTags;
        _shortAlbum = shortAlbum;
        _duplicates = duplicates;
        _initial = initial;
    }

    /// <summary>
    /// Nothing is caught here: an exception thrown inside Execute goes up to the caller and does
    /// not turn into an onError call.
    /// </summary>
    public void LoadCollectionData(Action<LoadCollectionDataResponseData> onSuccess, Action<string> onError) => _load.Execute(onSuccess, onError);

    /// <summary>
    /// The albumId goes to the process as given; no range is checked here.
    /// </summary>
    public void LoadPreviousAlbum(int albumId, Action<Album> onSuccess, Action<string> onError) => _previous.Execute(albumId, onSuccess, onError);

    public void OpenPack(string packName, Action<OpenCollectionsPackResult> onSuccess, Action<string> onError) => _open.Execute(packName, onSuccess, onError);

    public void UpdatePacks(Action<CollectionsPackInfo> onSuccess, Action<string> onError) => _packs.Execute(onSuccess, onError);

    public void RemoveNewTags(Action<RemoveCollectionItemsNewTagResult> onSuccess, Action<string> onError) => _newTags.Execute(onSuccess, onError);

    public void StartShortAlbum(int shortAlbumId, Action<StartCollectionsShortAlbum> onSuccess, Action<string> onError) =>
        _shortAlbum.Execute(shortAlbumId, onSuccess, onError);

    public void ClaimDuplicatesReward(Action<ClaimDuplicatesRewardResult> onSuccess, Action<string> onError) => _duplicates.Execute(onSuccess, onError);

    public void GrantInitialItems(Action<GrantCollectionsInitialInventoryItems> onSuccess, Action<string> onError) => _initial.Execute(onSuccess, onError);
}
