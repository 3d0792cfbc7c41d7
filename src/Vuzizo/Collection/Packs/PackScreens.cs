using Vuzizo.Collection.PackGranted;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection.Packs;

/// <summary>The screens of the album's packs: the pack won in a game, my packs with their opening, the stickers a pack gives, the duplicates and the completion celebrations.</summary>
public static class PackScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [CollectionPackGrantedAnimationTemplates.Screen, CollectionMyPacksTemplates.Screen, Celebrations.CollectionCompleteAnimationTemplates.Screen, Celebrations.AlbumCompleteAnimationTemplates.Screen, CollectionPackRewardsTemplates.Screen, Duplicates.CollectionDuplicatesTemplates.Screen, Duplicates.CollectionDuplicatesTutorialTemplates.Screen];
}
