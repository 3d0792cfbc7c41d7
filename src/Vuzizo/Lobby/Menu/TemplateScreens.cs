using Engine.UI.Templates;

namespace Vuzizo.Lobby.Menu;

/// <summary>The screens the app can open are those whose templates are registered.</summary>
public sealed class TemplateScreens(TemplateRegistry registry) : IMenuScreens
{
    private readonly TemplateRegistry _registry = registry ?? throw new ArgumentNullException(nameof(registry));

    public bool HasScreen(string templateIdentifier) => _registry.TryGet(templateIdentifier, out _);
}
