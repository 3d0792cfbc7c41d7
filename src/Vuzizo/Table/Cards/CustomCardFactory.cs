using Engine.Injection;
using Engine.UI.Templates;

namespace Vuzizo.Table.Cards;

/// <summary>Makes card objects from the card template through the container, so that each new card gets its services.</summary>
public sealed class CustomCardFactory : IFactory<ViewTemplate, UICard>
{
    private readonly DiContainer _container;

    public CustomCardFactory(DiContainer container) => _container = container ?? throw new ArgumentNullException(nameof(container));

    /// <summary>A new, detached card object; the caller places it.</summary>
    public UICard Create(ViewTemplate template)
    {
        ArgumentNullException.ThrowIfNull(template);

        // A stack cannot go on without its card: a template that builds none is a fault of the build, named here.
        return _container.InstantiateTemplateForComponent<UICard>(template)
            ?? throw new InvalidOperationException($"The card template {template.Id} builds no {nameof(UICard)}.");
    }
}
