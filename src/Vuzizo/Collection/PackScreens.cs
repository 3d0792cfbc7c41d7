using Vuzizo.Collection.Celebrations;
using Vuzizo.Collection.Duplicates;
using Vuzizo.Collection.PackGranted;
using Vuzizo.Collection.Packs;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection;

/// <summary>The screens of the album's packs: the pack won in a game, my packs with their opening, the stickers a pack gives, the duplicates and the completion celebrations.</summary>
public static class PackScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [CollectionPackGrantedAnimationTemplates.Screen, CollectionMyPacksTemplates.Screen, CollectionCompleteAnimationTemplates.Screen, AlbumCompleteAnimationTemplates.Screen, CollectionPackRewardsTemplates.Screen, CollectionDuplicatesTemplates.Screen, CollectionDuplicatesTutorialTemplates.Screen];
}
