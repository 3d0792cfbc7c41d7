using System.Globalization;
using System.Text.RegularExpressions;
using Vuzizo.App.Models;

namespace Vuzizo.App.Utilities;

/// <summary>What an item's name tells: its kind by prefix, and a duration written into it ("30_m", "2_d").</summary>
public static partial class InventoryUtility
{
    public const string Day = "d";
    public const string Hour = "h";
    public const string Minute = "m";

    private const string AvatarFramePrefix = "af_";
    private const string CollectionPackPrefix = "pack_";
    private const string CollectionJokerPrefix = "cJoker_";
    private const string Timed = "timed";

    public static bool IsAvatarFrame(string? name) => name?.StartsWith(AvatarFramePrefix, StringComparison.Ordinal) ?? false;

    public static bool IsCollectionPack(string? name) => name?.StartsWith(CollectionPackPrefix, StringComparison.Ordinal) ?? false;

    public static bool IsCollectionJoker(string? name) => name?.StartsWith(CollectionJokerPrefix, StringComparison.Ordinal) ?? false;

    /// <summary>The duration of the first "number_unit" of the name (d days, h hours, m minutes); zero without one or for one too long to hold.</summary>
    public static TimeSpan ParseNameTime(string? itemName)
    {
        if (string.IsNullOrEmpty(itemName) || NameTimeRegex().Match(itemName) is not { Success: true } match)
        {
            return TimeSpan.Zero;
        }

        var parts = match.Value.Split('_');
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return TimeSpan.Zero;
        }

        // A count beyond what a duration can hold (a mistyped name) reads as no duration, like a name without one.
        var days = parts[1] switch
        {
            Day => number,
            Hour => number / 24.0,
            Minute => number / 1440.0,
            _ => 0,
        };
        if (days >= TimeSpan.MaxValue.TotalDays)
        {
            return TimeSpan.Zero;
        }

        return parts[1] switch
        {
            Day => TimeSpan.FromDays(number),
            Hour => TimeSpan.FromHours(number),
            Minute => TimeSpan.FromMinutes(number),
            _ => TimeSpan.Zero,
        };
    }

    /// <summary>The name with every "timer_number_unit" replaced by "timed"; empty when there is none.</summary>
    public static string ParseTimerToTimed(string? itemName) =>
        !string.IsNullOrEmpty(itemName) && NameTimerRegex().IsMatch(itemName) ? NameTimerRegex().Replace(itemName, Timed) : string.Empty;

    /// <summary>Leanplum grants count as Leanplum changes and debug grants as debug ones; every other origin as a plain one.</summary>
    public static InventoryItemModifyId GetInventoryItemModifyId(ShopItemGrantId grantId) => grantId switch
    {
        ShopItemGrantId.Leanplum => InventoryItemModifyId.Leanplum,
        ShopItemGrantId.Debug => InventoryItemModifyId.Debug,
        _ => InventoryItemModifyId.Basis,
    };

    [GeneratedRegex(@"\d+[_][mhd]", RegexOptions.CultureInvariant)]
    private static partial Regex NameTimeRegex();

    [GeneratedRegex(@"(timer)[_]\d+[_][mhd]", RegexOptions.CultureInvariant)]
    private static partial Regex NameTimerRegex();
}
