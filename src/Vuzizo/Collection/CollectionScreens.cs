/*
 * Gathers screen declarations of the collection into one list, built once when the type
 * initialises by reading each listed template class's static Screen.
 */
using Vuzizo.Collection.AlbumSelection;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection;

/// <summary>The collection's screens.</summary>
public static class CollectionScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [CollectionTemplates.Screen, CollectionAlbumSelectionTemplates.Screen, CollectionIntroPopupTemplates.Screen, Tutorial.CollectionTutorialTemplates.Screen, ShortAlbum.CollectionShortAlbumPopupTemplates.Screen];
}
