namespace Vuzizo.App.Features.Menu;

/// <summary>
/// What a feature puts on the main menu — a button, a flow of the menu queue, a tile of the carousel — declared in
/// its module's entries. The menu takes every entry the modules declare when it is created, puts each on itself
/// once, hears the entry's routes for it while it lives, and takes the entries off when it is disposed.
/// </summary>
public interface IMenuEntry
{
    /// <summary>The signals and moments the entry hears on the menu, each with what it does then.</summary>
    IReadOnlyList<MenuRoute> Routes { get; }

    /// <summary>Puts the entry on <paramref name="menu"/>: it draws on it and asks it for what it needs until <see cref="Detach"/>.</summary>
    void Attach(IMenu menu);

    /// <summary>Takes the entry off its menu, which is being disposed.</summary>
    void Detach();
}
