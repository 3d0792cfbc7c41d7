using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Collection;

/// <summary>The collection manager's backend operations; every error comes back as the operation's text.</summary>
public interface ICollectionBackend
{
    void LoadCollectionData(Action<LoadCollectionDataResponseData> onSuccess, Action<string> onError);

    void LoadPreviousAlbum(int albumId, Action<Album> onSuccess, Action<string> onError);

    void OpenPack(string packName, Action<OpenCollectionsPackResult> onSuccess, Action<string> onError);

    /// <summary>Loads the current album's pack stock.</summary>
    void UpdatePacks(Action<CollectionsPackInfo> onSuccess, Action<string> onError);

    void RemoveNewTags(Action<RemoveCollectionItemsNewTagResult> onSuccess, Action<string> onError);

    void StartShortAlbum(int shortAlbumId, Action<StartCollectionsShortAlbum> onSuccess, Action<string> onError);

    void ClaimDuplicatesReward(Action<ClaimDuplicatesRewardResult> onSuccess, Action<string> onError);

    /// <summary>Grants the current album's starting goods.</summary>
    void GrantInitialItems(Action<GrantCollectionsInitialInventoryItems> onSuccess, Action<string> onError);
}
