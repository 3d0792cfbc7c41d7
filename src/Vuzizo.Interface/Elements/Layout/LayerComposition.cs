using Engine.UI.Scene;

namespace Vuzizo.Interface.Elements;

/// <summary>
/// Named layers of objects of which one is shown at a time: widgets and views switch their look by layer name
/// ("Locked", "Full", "On", "Off"…). Switching hides only the layer shown before, so objects of other layers keep the
/// state the template gave them.
/// </summary>
public sealed class LayerComposition : Component
{
    /// <summary>A label for the template.</summary>
    public string CompositionName { get; set; } = string.Empty;

    public Layer[] Layers { get; set; } = [];

    /// <summary>The layer shown now, or none.</summary>
    public Layer? Active { get; private set; }

    /// <summary>
    /// Hides the active layer, then shows the first layer named <paramref name="name"/>; with no such layer nothing is
    /// shown. An object in both layers ends shown.
    /// </summary>
    public void SetActiveLayer(string name)
    {
        Active?.Deactivate();
        Active = Layers.FirstOrDefault(l => l.Name == name);
        Active?.Activate();
    }
}
