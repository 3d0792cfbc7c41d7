using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;

namespace Vuzizo.App.Interface;

/// <summary>Copies a template through the container that made this factory, so the copy's components get their services.</summary>
public sealed class CustomProfileListItemFactory : IFactory<ViewTemplate, Node>
{
    private readonly DiContainer _container;

    public CustomProfileListItemFactory(DiContainer container) => _container = container ?? throw new ArgumentNullException(nameof(container));

    /// <summary>The copy's root, detached.</summary>
    public Node Create(ViewTemplate template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return (Node)_container.InstantiateTemplate(template);
    }
}
