/*
 * Switches the button's language by passing a fixed layer name to its LayerComposition; until one
 * is assigned or found by OnValidate, both switches do nothing.
 */
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>The feedback button, drawn in the language of the interface.</summary>
public sealed class FeedbackButtonElement : ButtonElement
{
    public const string FeedbackEnglishLayer = "EN";
    public const string FeedbackFrenchLayer = "FR";

    public LayerComposition? LayerComposition { get; set; }

    public void SetLayerEnglish() => LayerComposition?.SetActiveLayer(FeedbackEnglishLayer);

    public void SetLayerFrench() => LayerComposition?.SetActiveLayer(FeedbackFrenchLayer);

    public override void OnValidate()
    {
        base.OnValidate();
        // Keeps a composition already set; otherwise the search covers inactive children too.
        LayerComposition ??= FirstInChildren<LayerComposition>();
    }
}
