using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Interface;
using Vuzizo.Interface.Style;
using Vuzizo.Social.Profile.Lists;

namespace Vuzizo.Composition.Views;

/// <summary>
/// The Decorator scene's holder of shared templates and pictures, filled with the program's own: the three player-list
/// rows, the style's tab headers (full for the active tab, dimmed for the others) and the game's two text looks, an
/// outline in the felt's green and one in walnut brown. The pointer pictures stay none: on the desktop the window
/// shows the system's own arrow and hand, which the pointer picks over whatever takes a click.
/// </summary>
public static class SharedResources
{
    public const float OutlineWidth = 2;

    public static ResourceManager Place(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var node = new Node(nameof(ResourceManager));
        node.SetParent(parent, keepWorld: false);
        var resources = node.AddComponent<ResourceManager>();
        resources.ProfileListItemTemplate = PlayerRowTemplates.Standard;
        resources.ProfileListGiftItemTemplate = PlayerRowTemplates.Gift;
        resources.ProfileListFriendItemTemplate = PlayerRowTemplates.Friend;
        resources.ActiveTabImage = StyleSprites.Tab;
        resources.InactiveTabImage = StyleSprites.TabMuted;
        resources.VuzizoGreen = new UiMaterial(nameof(ResourceManager.VuzizoGreen), OutlineWidth: OutlineWidth, OutlineColor: Palette.FeltDark);
        resources.VuzizoBrown = new UiMaterial(nameof(ResourceManager.VuzizoBrown), OutlineWidth: OutlineWidth, OutlineColor: Palette.Walnut);
        return resources;
    }
}
