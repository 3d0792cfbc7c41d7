using Engine.UI.Scene;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Popups.Message;

/// <summary>What the alert's template builds: the message popup's parts, the four looks and the message of the looks without title.</summary>
public sealed class AlertMessagePopupParts
{
    public required MessagePopupParts Message { get; init; }

    /// <summary>The looks with or without title, with or without close button.</summary>
    public required LayerComposition StyleLayerComposition { get; init; }

    /// <summary>The message of the looks without a title.</summary>
    public required TextElement MessageOnlyTextElement { get; init; }

    /// <summary>The parts that take canvases of their own when the alert asks for them, in sorting order.</summary>
    public required List<Node> CanvasParts { get; init; }
}
