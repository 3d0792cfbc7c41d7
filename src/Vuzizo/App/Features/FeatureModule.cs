using Engine.Injection;
using Engine.UI.Sprites;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.App.Features;

/// <summary>
/// Everything the app needs to know of one feature, declared once in the feature's folder: the installers of its
/// managers and the ports it serves, its screens, its backend operations, the view ids it owns and which of them a
/// link from outside may open, the pictures it draws at start, and its entries on other screens (a menu button, a
/// flow of the menu, a tile of the carousel). The composition lists the modules once and reads everything else from
/// them; <see cref="FeatureModules.Problems"/> checks that they fit together.
/// <code>
/// public static FeatureModule Module { get; } = new("Wheel")
/// {
///     Screens = WheelScreens.All,
///     Installers = [() =&gt; new ActivityBonusManagerInstaller()],
///     LinkIds = [ViewId.FortuneWheel, ViewId.FortuneWheelWinChancePopup],
/// };
/// </code>
/// </summary>
public sealed class FeatureModule
{
    public FeatureModule(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
    }

    /// <summary>The feature's name, as errors name it.</summary>
    public string Name { get; }

    /// <summary>The app-wide managers that live for the whole app (the Decorator scene's container), before any screen.</summary>
    public IReadOnlyList<Func<Installer>> AppInstallers { get; init; } = [];

    /// <summary>The managers, ports and routes of the interface scene's container.</summary>
    public IReadOnlyList<Func<Installer>> Installers { get; init; } = [];

    /// <summary>The feature's screens and popups, each with its template, openings and own installer.</summary>
    public IReadOnlyList<ScreenDeclaration> Screens { get; init; } = [];

    /// <summary>The backend operations the feature's managers call, each bound once, to itself.</summary>
    public IReadOnlyList<Type> Operations { get; init; } = [];

    /// <summary>Ids the feature owns that no opening by id reaches: a screen made only from its view model, or none at all.</summary>
    public IReadOnlyList<ViewId> UnopenedIds { get; init; } = [];

    /// <summary>The ids of the feature's screens that a link from outside the app (the server, a push, a vendor) may open.</summary>
    public IReadOnlyList<ViewId> LinkIds { get; init; } = [];

    /// <summary>Ids of development tools: a link opens them only in a development build, and never from outside the app.</summary>
    public IReadOnlyList<ViewId> DevelopmentIds { get; init; } = [];

    /// <summary>The types of the feature's entries on other screens, each bound as its interfaces in the interface scene.</summary>
    public IReadOnlyList<Type> Entries { get; init; } = [];

    /// <summary>Adds the pictures the feature draws at start to the built-in atlases; none for most.</summary>
    public Action<SpriteRegistry>? Sprites { get; init; }

    /// <summary>Every id the feature owns: its screens' own ids, the ids they are opened by, and its unopened ones.</summary>
    public IEnumerable<ViewId> OwnedIds =>
        Screens.SelectMany(screen => screen.OpenedByIds.Append(screen.Id)).Concat(UnopenedIds).Concat(DevelopmentIds).Where(id => id != ViewId.Basis).Distinct();

    public override string ToString() => Name;
}
