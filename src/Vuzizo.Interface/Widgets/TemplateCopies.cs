using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// Copies of the templates of repeated elements (tiles, list rows, progress steps): through the injection container,
/// so that the copy receives its dependencies.
/// </summary>
internal static class TemplateCopies
{
    public static Node Instantiate(DiContainer container, ViewTemplate template, Node parent)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(parent);
        return (Node)container.InstantiateTemplate(template, parent).Root;
    }
}
