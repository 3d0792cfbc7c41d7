using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// Whether a screen's pictures are all in, for the window tests' opening lines: no picture of the shown screen is still
/// spinning its loader, and no atlas that a picture waits for is still on its way (an atlas that failed as often as it
/// may is no longer waited for). A screen drawn with its pictures missing looks opened and is not.
/// </summary>
public static class ScreenPictures
{
    public static bool AreIn(UIView view, SpriteAtlasManager atlases)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(atlases);
        foreach (var picture in view.Node.GetComponentsInChildren<LoaderImageElement>())
        {
            if (picture.IsActivated)
            {
                return false;
            }
        }

        foreach (var atlas in atlases.Models)
        {
            if (!atlas.IsLoaded && atlas.LoadActions.Count > 0 && !atlases.HasGivenUp(atlas.Tag))
            {
                return false;
            }
        }

        return true;
    }
}
