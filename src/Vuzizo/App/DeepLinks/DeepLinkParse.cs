namespace Vuzizo.App.DeepLinks;

/// <summary>
/// A decoded link read into its ordered query pairs, or the reason it could not be. <see cref="WorkingCopy"/> is the
/// link with the text of each outermost bracket pair replaced by its number, so "[0]" stands for the first sub-link.
/// </summary>
internal sealed class DeepLinkParse
{
    private DeepLinkParse(string workingCopy, IReadOnlyList<KeyValuePair<string, string>> pairs, string? error, bool isWarning)
    {
        WorkingCopy = workingCopy;
        Pairs = pairs;
        Error = error;
        IsWarning = isWarning;
    }

    public string WorkingCopy { get; }

    public IReadOnlyList<KeyValuePair<string, string>> Pairs { get; }

    /// <summary>Why the link was not read, or none.</summary>
    public string? Error { get; }

    /// <summary>The failure is logged as a warning rather than an error.</summary>
    public bool IsWarning { get; }

    public bool IsRead => Error is null;

    public static DeepLinkParse Read(string workingCopy, IReadOnlyList<KeyValuePair<string, string>> pairs) => new(workingCopy, pairs, null, false);

    public static DeepLinkParse Failed(string workingCopy, string error, bool isWarning) => new(workingCopy, [], error, isWarning);
}
