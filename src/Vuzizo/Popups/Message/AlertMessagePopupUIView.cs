using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Message;

/// <summary>
/// The alert's view: four looks (with or without title, with or without close button) and the message of the looks
/// without title; its listed parts can draw on canvases of their own. Only its panel scales; the veil fades.
/// </summary>
public class AlertMessagePopupUIView : MessagePopupUIView, IBuiltView<AlertMessagePopupParts>
{
    public const string StyleTitleLayer = "Title";
    public const string StyleTitleNoCloseLayer = "TitleNoClose";
    public const string StyleNoTitleLayer = "NoTitle";
    public const string StyleNoTitleNoCloseLayer = "NoTitleNoClose";

    private ViewParts<AlertMessagePopupParts> _parts;

    public LayerComposition StyleLayerComposition => _parts.Of(this).StyleLayerComposition;

    public TextElement MessageOnlyTextElement => _parts.Of(this).MessageOnlyTextElement;

    public List<Node> CanvasParts => _parts.Of(this).CanvasParts;

    /// <summary>Takes the alert's parts and hands the message popup's on.</summary>
    public void Build(AlertMessagePopupParts parts)
    {
        _parts.Set(parts, this);
        Build(parts.Message);
    }
}
