using Engine.UI.Scene;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Popups.Message;

/// <summary>
/// The alert's view: four looks (with or without title, with or without close button) and the message of the looks
/// without title; its listed parts can draw on canvases of their own. Only its panel scales; the veil fades.
/// </summary>
public class AlertMessagePopupUIView : MessagePopupUIView
{
    public const string StyleTitleLayer = "Title";
    public const string StyleTitleNoCloseLayer = "TitleNoClose";
    public const string StyleNoTitleLayer = "NoTitle";
    public const string StyleNoTitleNoCloseLayer = "NoTitleNoClose";

    public LayerComposition? StyleLayerComposition { get; set; }

    /// <summary>The message of the looks without a title.</summary>
    public TextElement? MessageOnlyTextElement { get; set; }

    /// <summary>The parts that take canvases of their own when the alert asks for them, in sorting order.</summary>
    public List<Node> CanvasParts { get; set; } = [];
}
