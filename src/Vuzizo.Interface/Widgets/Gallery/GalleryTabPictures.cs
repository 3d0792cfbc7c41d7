using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>The tab headers of the style: a full one for the active tab, a dimmed one for the others.</summary>
public sealed class GalleryTabPictures : ITabPictures
{
    public Sprite? ActiveTabImage => StyleSprites.Tab;

    public Sprite? InactiveTabImage => StyleSprites.TabMuted;
}
