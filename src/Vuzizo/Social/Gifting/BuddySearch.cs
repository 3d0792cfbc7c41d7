namespace Vuzizo.Social.Gifting;

/// <summary>The send-gifts screen's search over the shown names of its rows.</summary>
public static class BuddySearch
{
    public const char SearchTrimChar = ' ';

    /// <summary>
    /// The rows whose shown name (the buddy's, or the guest name for a buddy without one) contains the text trimmed of
    /// blanks, case ignored, in row order; an empty or blank text keeps every row.
    /// </summary>
    public static List<T> Filter<T>(IEnumerable<T> rows, string? text, Func<T, string> shownName)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(shownName);
        if (string.IsNullOrWhiteSpace(text))
        {
            return rows.ToList();
        }

        var needle = text.Trim(SearchTrimChar).ToLowerInvariant();
        return rows.Where(row => shownName(row).ToLowerInvariant().Contains(needle, StringComparison.OrdinalIgnoreCase)).ToList();
    }
}
