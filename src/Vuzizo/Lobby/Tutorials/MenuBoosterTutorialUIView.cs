using Engine.UI.Scene;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The overlay of the booster tutorial, with the place where the granted booster's tile appears.</summary>
public class MenuBoosterTutorialUIView : TutorialUIView
{
    /// <summary>Receives the booster's tile.</summary>
    public Node TileContainer { get; set; } = null!;

    /// <summary>Makes the inventory tile under the given container; none shows the booster's step without a tile.</summary>
    public Func<Node, IBoosterTutorialTile>? TileFactory { get; set; }
}
