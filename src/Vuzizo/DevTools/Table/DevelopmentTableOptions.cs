using System.Globalization;
using Vuzizo.Rules.Settings;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// Which game the development table opens on, from the text of its switch: "&lt;variant&gt;[:&lt;seed&gt;]" plays a
/// training game of the variant on the device, its deals drawn from the seed (1 without one); "online:&lt;variant&gt;"
/// plays a chip-table game of the variant on the game server the resources name. The variant is named as the game's
/// variants are (Vuzizo, Coinche, VuzizoWithMelds, Contree), without regard to letter case.
/// </summary>
public sealed record DevelopmentTableOptions(GameVariantId Variant, int Seed, bool Online)
{
    public const string OnlinePrefix = "online:";

    /// <summary>Reads the switch's text; fails naming the text when it names no variant or a seed that is no whole number.</summary>
    public static DevelopmentTableOptions Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var online = text.StartsWith(OnlinePrefix, StringComparison.OrdinalIgnoreCase);
        var rest = online ? text[OnlinePrefix.Length..] : text;
        var parts = rest.Split(':');
        if (parts.Length > 2 || (online && parts.Length > 1)
            || !Enum.TryParse<GameVariantId>(parts[0], ignoreCase: true, out var variant) || !Enum.IsDefined(variant) || int.TryParse(parts[0], out _))
        {
            throw new ArgumentException(
                $"The development table takes \"<variant>[:<seed>]\" or \"online:<variant>\" with a variant of {string.Join(", ", Enum.GetNames<GameVariantId>())}, not \"{text}\".");
        }

        var seed = 1;
        if (parts.Length == 2 && !int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed))
        {
            throw new ArgumentException($"The development table's seed must be a whole number, not \"{parts[1]}\" in \"{text}\".");
        }

        return new DevelopmentTableOptions(variant, seed, online);
    }
}
