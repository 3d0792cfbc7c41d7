using System.Text.RegularExpressions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// What the tour's log must not hold: an exception, a text shown by its raw key (the texts' warning, or a "[key]"
/// drawn in a line of the test's own), a picture the asset manager or a screen's loader could not find, an item of no
/// known category (its tile left empty), a tween killed
/// from outside the sequence that drives it, or a service nothing bound.
/// </summary>
internal static partial class TourChecks
{
    /// <summary>Fails with every line of <paramref name="lines"/> that tells one of the faults.</summary>
    public static void AssertCleanLog(IReadOnlyList<string> lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var faults = lines.Where(IsFault).ToList();
        Assert.True(faults.Count == 0, "The tour's log tells faults:\n" + string.Join('\n', faults));
    }

    /// <summary>Whether <paramref name="line"/> tells an exception, a missing text or picture, a refused tween kill, or an unbound service.</summary>
    public static bool IsFault(string line) =>
        line.Contains("Exception", StringComparison.Ordinal)
        || MissingPicture().IsMatch(line)
        || line.Contains("Could not kill the tween", StringComparison.Ordinal)
        || line.Contains("No text found for key", StringComparison.Ordinal)
        || line.Contains("Error requesting file that does not exist", StringComparison.Ordinal)
        || line.Contains("SpriteAtlasManager ## ", StringComparison.Ordinal)
        || line.Contains("Error while creating view", StringComparison.Ordinal)
        || line.Contains("Undefined category", StringComparison.Ordinal)
        || UnboundService().IsMatch(line)
        || RawKey().IsMatch(line);

    // The injection's words for a request nothing answers.
    [GeneratedRegex(@"[Nn]o binding|not bound|[Uu]nbound")]
    private static partial Regex UnboundService();

    // The screens' picture loaders' words for a picture they could not have: a message's icon or a player's avatar
    // ("no picture at"), the duplicates' chests, an avatar frame, a downloaded picture, an event's sprite or card back,
    // and an address refused.
    [GeneratedRegex(@"no picture at|## LoadRewardBoxAsset ##.* not found|Could not load avatar frame|Could not load the picture|Sprite download failed|Missing special event cardback|refused picture address")]
    private static partial Regex MissingPicture();

    // A test line that tells a text shown as "[some.key]".
    [GeneratedRegex(@"test: .*\[[a-z][A-Za-z0-9_]*\.[A-Za-z0-9_.]+\]")]
    private static partial Regex RawKey();
}
