/*
 * Holds the widgets of one album card: the template's BuildCard fills them in, the card's view
 * reads them on each redraw, and both use the layer names as keys, so a name has to match on both
 * sides.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.AlbumSelection;

/// <summary>The parts of an album card, on the card's root.</summary>
public class CollectionAlbumSelectionListItemViewInterface : Component
{
    public const string PlaceholderLayer = "Placeholder";
    public const string CurrentLayer = "Current";
    public const string PreviousCompleteLayer = "PreviousComplete";
    public const string PreviousProgressLayer = "PreviousProgress";

    public Button? Trigger { get; set; }

    public Label[] CollectionNameFields { get; set; } = [];

    public ProgressBarElement? ProgressBarElement { get; set; }

    public LayerComposition? LayerComposition { get; set; }
}
