using Engine.UI.Animation;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Elements;

/// <summary>The parts of a season-end reward chest, for its popup.</summary>
public sealed class RewardChestUIElement : Component
{
    public LayerComposition? StyleLayers { get; set; }

    /// <summary>The reward tile copied once per reward.</summary>
    public TileUIElement? RewardTileTemplate { get; set; }

    public Animator? Animator { get; set; }

    public Node? RewardContainer { get; set; }
}
