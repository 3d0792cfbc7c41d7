using Engine.Injection;
using Engine.UI.Templates;

namespace Vuzizo.Tournaments.Status;

/// <summary>Makes the status strip's game buttons from their template, injected through the container.</summary>
public sealed class CustomTournamentGameButtonFactory : IFactory<ViewTemplate, UITournamentGame?>
{
    private readonly DiContainer _container;

    public CustomTournamentGameButtonFactory(DiContainer container) => _container = container ?? throw new ArgumentNullException(nameof(container));

    /// <summary>A new, detached game button; none when the template builds no game button.</summary>
    public UITournamentGame? Create(ViewTemplate template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return _container.InstantiateTemplateForComponent<UITournamentGame>(template);
    }
}
