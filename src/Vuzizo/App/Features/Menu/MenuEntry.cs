namespace Vuzizo.App.Features.Menu;

/// <summary>The common part of an entry: its routes, made once, and the menu it is on from <see cref="Attach"/> to <see cref="Detach"/>.</summary>
public abstract class MenuEntry : IMenuEntry
{
    private IMenu? _menu;
    private IReadOnlyList<MenuRoute>? _routes;

    public IReadOnlyList<MenuRoute> Routes => _routes ??= MakeRoutes().ToList();

    /// <summary>The entry is on a menu.</summary>
    public bool IsAttached => _menu is not null;

    /// <summary>The menu the entry is on; throws naming the entry when it is on none.</summary>
    protected IMenu Menu => _menu ?? throw new InvalidOperationException($"The menu entry {GetType().Name} is on no menu.");

    public void Attach(IMenu menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        if (_menu is not null && !ReferenceEquals(_menu, menu))
        {
            throw new InvalidOperationException($"The menu entry {GetType().Name} is on another menu already.");
        }

        _menu = menu;
    }

    public void Detach() => _menu = null;

    /// <summary>The entry's routes, asked once.</summary>
    protected abstract IEnumerable<MenuRoute> MakeRoutes();
}
