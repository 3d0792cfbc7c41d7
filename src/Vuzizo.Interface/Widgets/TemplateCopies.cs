using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// Copies of the templates of repeated elements (tiles, list rows, progress steps): through the injection container,
/// so that the copy receives its dependencies, or built plainly where a widget runs without one.
/// </summary>
internal static class TemplateCopies
{
    public static Node Instantiate(DiContainer? container, ViewTemplate template, Node parent)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(parent);
        return container is null ? template.Build(parent) : (Node)container.InstantiateTemplate(template, parent).Root;
    }
}
