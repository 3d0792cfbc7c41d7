namespace Vuzizo.App.Features.Menu;

/// <summary>
/// A button of the main menu that an entry draws: one of the buttons the menu's template places, or, for a feature
/// the template has no place for, a button the menu adds at the end of its feature bar with its glyph and name.
/// </summary>
public sealed record MenuButtonSlot
{
    private MenuButtonSlot(string name, string? glyph, string? labelKey)
    {
        Name = name;
        Glyph = glyph;
        LabelKey = labelKey;
    }

    public static MenuButtonSlot Collection { get; } = new(nameof(Collection), null, null);

    public static MenuButtonSlot DailyBonus { get; } = new(nameof(DailyBonus), null, null);

    public static MenuButtonSlot Gift { get; } = new(nameof(Gift), null, null);

    public static MenuButtonSlot Inbox { get; } = new(nameof(Inbox), null, null);

    public static MenuButtonSlot Leagues { get; } = new(nameof(Leagues), null, null);

    public static MenuButtonSlot Mission { get; } = new(nameof(Mission), null, null);

    public static MenuButtonSlot PiggyBank { get; } = new(nameof(PiggyBank), null, null);

    public static MenuButtonSlot Profile { get; } = new(nameof(Profile), null, null);

    public static MenuButtonSlot Shop { get; } = new(nameof(Shop), null, null);

    public static MenuButtonSlot Social { get; } = new(nameof(Social), null, null);

    /// <summary>The buttons the menu's template places, in the order the menu draws them when it is applied.</summary>
    public static IReadOnlyList<MenuButtonSlot> Placed { get; } = [Collection, DailyBonus, Gift, Inbox, Leagues, Mission, PiggyBank, Profile, Shop, Social];

    /// <summary>The button's name, unique among the menu's buttons.</summary>
    public string Name { get; }

    /// <summary>The glyph of a button the menu adds; none for one its template places.</summary>
    public string? Glyph { get; }

    /// <summary>The localization key of the name under a button the menu adds; none for one its template places.</summary>
    public string? LabelKey { get; }

    /// <summary>The menu adds the button to its feature bar (its template has none of this name).</summary>
    public bool IsAdded => Glyph is not null;

    /// <summary>A button the menu adds at the end of its feature bar: its name, the glyph on it and the key of the name beneath it.</summary>
    public static MenuButtonSlot InBar(string name, string glyph, string labelKey)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentException.ThrowIfNullOrWhiteSpace(glyph);
        ArgumentException.ThrowIfNullOrWhiteSpace(labelKey);
        if (Placed.Any(s => s.Name == name))
        {
            throw new ArgumentException($"The menu's template places a {name} button already; an entry for it takes MenuButtonSlot.{name}.", nameof(name));
        }

        return new MenuButtonSlot(name, glyph, labelKey);
    }

    /// <summary>Two slots are one button when they have its name.</summary>
    public bool Equals(MenuButtonSlot? other) => other is not null && string.Equals(Name, other.Name, StringComparison.Ordinal);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Name);

    public override string ToString() => Name;
}
