using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Style;

namespace Vuzizo.Lobby.Art;

/// <summary>
/// Pictures of the item atlas that no media host serves on the device, drawn at start: the boosters the backend's
/// catalogue offers under the names their items give (the item's name with "_mr" and "_hr", and the pack upgrade's
/// "booster_upgrade_modifier_med"); the inbox's icons are the inbox's own. Without them the boosters showed an empty well. An XP booster is a green medal marked "XP +"; a pack-upgrade
/// booster a walnut medal with a gold pack and a "+". Only the fonts' characters are drawn (no arrows or stars).
/// </summary>
public static class ItemSprites
{
    /// <summary>The pack upgrade's picture as the item grant names it.</summary>
    public const string UpgradePicture = "booster_upgrade_modifier_med";

    private const int Cell = 128;

    /// <summary>The boosters of the catalogue, by item name.</summary>
    public static IReadOnlyList<string> Boosters { get; } =
        ["xp_booster_30", "xp_booster_60", "c_upgrade_modifier_timer_10_m", "c_upgrade_modifier_timer_1_h"];

    /// <summary>Every booster picture drawn.</summary>
    public static IEnumerable<string> BoosterPictures => Boosters.SelectMany(b => new[] { b + "_mr", b + "_hr" }).Append(UpgradePicture);

    /// <summary>Adds the pictures to the registry's item atlas (created when missing); a second call adds nothing.</summary>
    public static void AddTo(SpriteRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var b = new AtlasBuilder(AvatarSprites.ItemTag, Cell, Cell, columns: 6);
        foreach (var name in BoosterPictures)
        {
            b.Add(name, name.StartsWith("xp_", StringComparison.Ordinal) ? XpBooster : UpgradeBooster);
        }

        registry.Merge(b.Build());
    }

    private static void XpBooster(ShapeSink s)
    {
        Medal(s, Palette.ButtonPrimary);
        s.Text("XP", 64, 58, 44, Palette.Chalk, bold: true);
        s.Text("+", 64, 94, 30, Palette.Gold, bold: true);
    }

    private static void UpgradeBooster(ShapeSink s)
    {
        Medal(s, Palette.Walnut);
        s.RoundedRect(44, 26, 40, 56, 6, Palette.Gold);
        s.Outline(44, 26, 40, 56, 6, 3, Palette.Rim);
        s.RoundedRect(44, 46, 40, 14, 0, Palette.Chalk);
        s.Text("+", 64, 98, 30, Palette.Gold, bold: true);
    }

    // A round medal with a gold rim and a soft shadow below.
    private static void Medal(ShapeSink s, Color face)
    {
        s.Circle(64, 68, 58, Palette.Walnut.WithAlpha(0.35f));
        s.Circle(64, 64, 58, Palette.Gold);
        s.Circle(64, 64, 50, face);
    }
}
