using Engine.Injection;
using Engine.Signals;
using Engine.UI.Scene;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Tables;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The entries the modules put on the menu: its buttons by slot, its carousel's tiles by kind and its flows by task,
/// each checked to stand alone in its place. While the menu lives they are on it and the bus delivers their routes;
/// the menu reaches its moments, draws and taps its buttons and asks its tiles through this.
/// </summary>
public sealed class MenuEntries
{
    private readonly IReadOnlyList<IMenuEntry> _all;
    private readonly Dictionary<MenuButtonSlot, IMenuButtonEntry> _buttons = [];
    private readonly Dictionary<MenuButtonSlot, MenuButton> _drawn = [];
    private readonly List<IDisposable> _routes = [];

    public MenuEntries(IEnumerable<IMenuEntry> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        _all = entries.Distinct(ReferenceEqualityComparer.Instance).Cast<IMenuEntry>().ToList();
        foreach (var button in _all.OfType<IMenuButtonEntry>())
        {
            if (!_buttons.TryAdd(button.Slot, button))
            {
                throw new InvalidOperationException($"Two entries draw the menu's {button.Slot} button: {_buttons[button.Slot].GetType().Name} and {button.GetType().Name}.");
            }
        }

        Tiles = _all.OfType<IMenuTileEntry>().OrderBy(t => t.Order).ToList();
        if (Tiles.GroupBy(t => t.Kind).FirstOrDefault(g => g.Count() > 1) is { } kind)
        {
            throw new InvalidOperationException($"Two entries make the carousel's {kind.Key} tiles: {string.Join(" and ", kind.Select(t => t.GetType().Name))}.");
        }

        if (_all.OfType<IMenuFlowEntry>().GroupBy(f => f.Task).FirstOrDefault(g => g.Count() > 1) is { } task)
        {
            throw new InvalidOperationException($"Two flows queue the menu's task {task.Key}: {string.Join(" and ", task.Select(f => f.GetType().Name))}.");
        }
    }

    /// <summary>The button entries in the order the menu draws them: the template's buttons in their order, then the added ones.</summary>
    public IReadOnlyList<IMenuButtonEntry> Buttons =>
        [.. MenuButtonSlot.Placed.Where(_buttons.ContainsKey).Select(s => _buttons[s]), .. _buttons.Values.Where(b => b.Slot.IsAdded)];

    /// <summary>The tile entries in carousel order.</summary>
    public IReadOnlyList<IMenuTileEntry> Tiles { get; }

    /// <summary>
    /// Puts every entry on <paramref name="menu"/>: each button entry gets its button of <paramref name="view"/> (one
    /// its template has no place for is added to the feature bar through <paramref name="container"/>) with its tap, a
    /// button of the template no entry draws is hidden, each tile entry gives the carousel its template, and every
    /// route starts on <paramref name="bus"/>.
    /// </summary>
    public void Attach(IMenu menu, SignalBus bus, MenuUIView view, DiContainer container, Func<string, bool> hasScreen)
    {
        ArgumentNullException.ThrowIfNull(menu);
        ArgumentNullException.ThrowIfNull(bus);
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(container);
        foreach (var entry in Buttons)
        {
            var button = new MenuButton(entry.Slot, view.Button(entry.Slot) ?? AddToBar(view, container, entry.Slot), hasScreen);
            _drawn[entry.Slot] = button;
            button.Element.Button?.OnClick.AddListener(entry.OnClicked);
        }

        foreach (var slot in MenuButtonSlot.Placed.Where(s => !_buttons.ContainsKey(s)))
        {
            // A build without the feature has no entry for its button: the button is not shown.
            view.Button(slot)?.Node.SetActive(false);
        }

        foreach (var tile in Tiles)
        {
            tile.AddTemplate(view.TableScrollRect);
        }

        foreach (var entry in _all)
        {
            entry.Attach(menu);
        }

        foreach (var route in _all.SelectMany(e => e.Routes))
        {
            _routes.Add(route.Listen(bus));
        }
    }

    /// <summary>Ends every route and takes every entry off the menu.</summary>
    public void Detach()
    {
        foreach (var route in _routes)
        {
            route.Dispose();
        }

        _routes.Clear();
        foreach (var entry in _all)
        {
            entry.Detach();
        }
    }

    /// <summary>The menu has come to <paramref name="moment"/>: the routes of the entries that hear it act, in the entries' order.</summary>
    public void Reach(MenuMoment moment)
    {
        foreach (var route in _all.SelectMany(e => e.Routes))
        {
            route.Reach(moment);
        }
    }

    /// <summary>Every button entry draws its button, in the menu's order.</summary>
    public void RefreshAll()
    {
        foreach (var entry in Buttons)
        {
            entry.Refresh();
        }
    }

    /// <summary>The entry of <paramref name="slot"/> draws its button; nothing for a slot without an entry.</summary>
    public void Refresh(MenuButtonSlot slot)
    {
        if (_buttons.TryGetValue(slot, out var entry))
        {
            entry.Refresh();
        }
    }

    /// <summary>The drawn button of <paramref name="slot"/>; throws naming a slot no entry draws.</summary>
    public MenuButton Button(MenuButtonSlot slot) =>
        _drawn.TryGetValue(slot, out var button) ? button : throw new InvalidOperationException($"No entry draws the menu's {slot} button.");

    /// <summary>A button entry opens the screen of <paramref name="id"/>, whose closing brings the menu back.</summary>
    public bool ReturnsFrom(ViewId id) => _buttons.Values.Any(b => b.ReturnsFrom.Contains(id));

    /// <summary>The entry of the tiles of <paramref name="model"/>'s kind; none for the menu's own tables.</summary>
    public IMenuTileEntry? TileEntry(TableModel? model) =>
        model is null ? null : Tiles.FirstOrDefault(t => t.Kind == ((ICarouselTable)model).TileKind);

    /// <summary>A button of <paramref name="slot"/> made at the end of the menu's feature bar, injected by <paramref name="container"/>.</summary>
    private static ButtonElement AddToBar(MenuUIView view, DiContainer container, MenuButtonSlot slot)
    {
        var root = (Node)container.InstantiateTemplate(MenuTemplates.BarButton(slot), view.FeatureNavigationElement.Node).Root;
        var added = root.GetComponent<NotificationButtonElement>()
            ?? throw new InvalidOperationException($"The menu's bar button template made '{root.Name}', which carries no button.");
        view.AddButton(slot, added);
        return added;
    }
}
