/*
 * Gathers what the collection feature contributes to the app into one FeatureModule: its
 * installer, entries, screens, backend operations, linkable view ids and sprites. The screens come
 * from the lists of CollectionScreens and PackScreens, whereas entries, operations and link ids
 * are listed by hand, so a new one has to be added here.
 */
using Vuzizo.App.Features;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Collection.Art;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection;

/// <summary>The sticker album: the collection manager, the album and its selection, the packs, the duplicates, the tutorials and the celebrations.</summary>
public static class CollectionFeature
{
    /// <summary>
    /// Created once and then shared. The installer is given as a factory, so it is made only when
    /// that is called.
    /// </summary>
    public static FeatureModule Module { get; } = new("Collection")
    {
        Installers = [() => new CollectionManagerInstaller()],
        Entries = [typeof(Menu.CollectionMenuButton), typeof(Menu.CollectionPromotionMenuFlow), typeof(Menu.CollectionTablePacks)],
        Screens = [.. CollectionScreens.All, .. PackScreens.All],
        Operations =
        [
            typeof(ClaimDuplicatesRewardProcess), typeof(GrantCollectionsInitialInventoryItemsProcess), typeof(LoadCollectionDataProcess),
            typeof(OpenCollectionsPackProcess), typeof(UpdateCollectionPacksProcess), typeof(RemoveCollectionItemsNewTagProcess),
            typeof(LoadPreviousCollectionAlbumProcess), typeof(StartCollectionsShortAlbumProcess),
        ],
        LinkIds =
        [
            ViewId.Collections, ViewId.CollectionAlbumSelection, ViewId.CollectionIntroPopup,
            ViewId.CollectionTutorial, ViewId.CollectionDuplicates, ViewId.CollectionPackRewards, ViewId.CollectionMyPacks,
            ViewId.CollectionShortAlbumPopup,
        ],
        Sprites = sprites =>
        {
            // Both sets go into the sprite collection the caller passes in, and only when this
            // callback runs.
            CollectionSprites.AddTo(sprites);
            DuplicateRewardSprites.AddTo(sprites);
        },
    };
}
