using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Tiles;

/// <summary>The table tile's pieces, as its template builds them.</summary>
public sealed class TableTileParts
{
    public required ButtonElement ButtonElement { get; init; }

    /// <summary>Alpha and input of the whole tile.</summary>
    public required CanvasGroup TileGroup { get; init; }

    /// <summary>Alpha of the fade far to the left.</summary>
    public required CanvasGroup ScrollGroup { get; init; }

    /// <summary>Alpha of the entry and win block.</summary>
    public required CanvasGroup SpecificationGroup { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Image DarkenerImage { get; init; }

    public required Image BoxDarkenerImage { get; init; }

    public required Image IconImage { get; init; }

    /// <summary>What stands in the icon's place while the table has no picture; hidden once it has one.</summary>
    public required Node IconPlaceholder { get; init; }

    /// <summary>Where the unlock star lands.</summary>
    public required Image LevelImage { get; init; }

    public required Image RaysImage { get; init; }

    /// <summary>What turns while the rays show: the beams inside the rays' image.</summary>
    public required RectTransform RaysBeams { get; init; }

    public required Image[] Pack1Images { get; init; }

    public required Image[] Pack2Images { get; init; }

    public required Image[] Pack3Images { get; init; }

    /// <summary>Layers "None" and "On".</summary>
    public required LayerComposition LockLayerComposition { get; init; }

    /// <summary>Layers "None", "1", "2", "3".</summary>
    public required LayerComposition PackLayerComposition { get; init; }

    /// <summary>Layers "None", "Info", "Lock", "Normal", "NormalWithTimer", "NormalWithPacks".</summary>
    public required LayerComposition StateLayerComposition { get; init; }

    /// <summary>What the move tweens move.</summary>
    public required RectTransform ContentRect { get; init; }

    /// <summary>The parent of the unlock animation.</summary>
    public required RectTransform UnlockAnchor { get; init; }

    public required RectTransform IconRect { get; init; }

    /// <summary>The icon's top edge travels towards this rectangle's away from the centre.</summary>
    public required RectTransform IconReferenceRect { get; init; }

    public required TextElement TitleTextElement { get; init; }

    public required TextElement BoxTextElement { get; init; }

    public required TextElement EntryTextElement { get; init; }

    public required TextElement EntryValueTextElement { get; init; }

    public required TextElement GetTextElement { get; init; }

    public required TextElement GetValueTextElement { get; init; }

    public required TextElement InfoTextElement { get; init; }

    public required TextElement LevelTextElement { get; init; }

    public required TextElement UnlockTextElement { get; init; }

    /// <summary>Shown instead of the unlock label once a tap on the locked table asks what opens it.</summary>
    public required TextElement UnlockHintTextElement { get; init; }

    public required TextElement TimerTextElement { get; init; }
}
