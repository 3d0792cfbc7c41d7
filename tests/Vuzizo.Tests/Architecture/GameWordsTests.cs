using System.Text.RegularExpressions;

namespace Vuzizo.Tests.Architecture;

/// <summary>
/// The King and Queen of trumps are announced in this game's own words, "Vuzizo" and then "Rebelote", in every text
/// of the checkout: the program's, the measuring scenes' sample texts and the tests'. A sample text written from
/// another game's habits would name the pair by a word of rebelote's family; every word ending as it does must be it.
/// </summary>
public partial class GameWordsTests
{
    private static readonly string[] Folders = ["src", "bench", "tests"];

    private static readonly HashSet<string> TextExtensions = [".cs", ".json", ".xml", ".txt", ".md", ".sh", ".csproj", ".props"];

    [Fact]
    public void EveryText_NamesTheTrumpPairByTheGamesOwnWords()
    {
        var files = TextFiles();
        var strays = files
            .SelectMany(file => StrayWords(File.ReadAllText(file)).Select(word => $"{Path.GetRelativePath(Layering.Root, file)}: {word}"))
            .ToList();

        Assert.All(Folders, folder => Assert.Contains(files, f => Path.GetRelativePath(Layering.Root, f).StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)));
        Assert.Empty(strays);
    }

    [Theory]
    [InlineData("Vuzizo et rebelote", "")]
    [InlineData("\"REBELOTE !\", MeldType.Rebelote", "")]
    [InlineData("IsRebeloteCard(card), FixtureRebelote, REBELOTE_SCORE", "")]
    [InlineData("Qelote, xelote et rebelote", "Qelote xelote")]
    [InlineData("IsXeloteCard, QELOTE", "Xelote QELOTE")]
    public void AStrayWord_IsOneEndingAsRebeloteDoesThatIsNotIt(string text, string strays) =>
        Assert.Equal(strays, string.Join(" ", StrayWords(text)));

    // Words, and the words of an identifier (IsRebeloteCard: Is, Rebelote, Card), that end as rebelote does.
    private static IEnumerable<string> StrayWords(string text) =>
        Word().Matches(text)
            .Select(m => m.Value)
            .Where(w => w.EndsWith("elote", StringComparison.OrdinalIgnoreCase) && !w.Equals("rebelote", StringComparison.OrdinalIgnoreCase));

    private static List<string> TextFiles() =>
        Folders
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Layering.Root, folder), "*", SearchOption.AllDirectories))
            .Where(file => TextExtensions.Contains(Path.GetExtension(file)))
            .Where(file => !Path.GetRelativePath(Layering.Root, file).Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
            .Append(Path.Combine(Layering.Root, "README.md"))
            // This file's samples and the ending it looks for are strays on purpose.
            .Where(file => Path.GetFileName(file) != nameof(GameWordsTests) + ".cs")
            .ToList();

    // A run of capitals not followed by a small letter (REBELOTE), or a word with at most its first letter a capital.
    [GeneratedRegex(@"\p{Lu}+(?!\p{Ll})|\p{Lu}?\p{Ll}+")]
    private static partial Regex Word();
}
