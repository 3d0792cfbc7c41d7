using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Collection.Celebrations;

/// <summary>A finished collection in a celebration: its name and picture, shown complete, spawning in on its turn.</summary>
public sealed class FinishedCollectionTileView : Component
{
    public const string SpawnTrigger = "Spawn";

    public Animator? Animator { get; set; }

    public CanvasGroup? CanvasGroup { get; set; }

    public TextElement? NameText { get; set; }

    public Image? Icon { get; set; }

    public int CollectionId { get; private set; }

    public void Apply(int collectionId, string name)
    {
        CollectionId = collectionId;
        NameText?.SetText(name);
    }
}
