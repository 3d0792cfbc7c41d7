using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Collection.Duplicates;

/// <summary>One pack won by a duplicates claim: its picture in the look of its pack style, spawning in and flying over to the new-packs button.</summary>
public sealed class DuplicatePackRewardView : Component
{
    public const string SpawnTrigger = "Spawn";
    public const string FlyOverTrigger = "FlyOver";

    public Animator? Animator { get; set; }

    public CanvasGroup? CanvasGroup { get; set; }

    /// <summary>The pack's looks by pack style layer.</summary>
    public LayerComposition? TypeLayers { get; set; }

    public void SetLayer(string name) => TypeLayers?.SetActiveLayer(name);
}
