using System.Globalization;
using StbImageSharp;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A whole Coinche training game in the window, played with the real mouse: the bidding panels are clicked and the legal
/// cards dragged into the trick, as the program's test lines tell where they are, until the training result opens.
/// The screenshots at the deal, in the middle of a trick and at the end are kept as artefacts.
/// </summary>
public sealed class TrainingGameWindowTests(ITestOutputHelper output)
{
    /// <summary>The game's clock runs three times the real one in the games against the fixture's tables.</summary>
    public const string TimeScale = "3";

    /// <summary>
    /// A training game has no server to keep pace with: its clock runs four times the real one. The turn's 15 s then
    /// last under 4 s of real time, several times what a drag takes, so the checks on the drags do not come to depend
    /// on the pace.
    /// </summary>
    public const string TrainingTimeScale = "4";

    /// <summary>
    /// And three times that again while the table waits on the computer players only (their bids and cards, the
    /// tricks gathered, the scores between rounds, the deal): the player's own bids and drags keep the pace above.
    /// </summary>
    public const string TrainingWaitingTimeScale = "3";

    [SkippableFact]
    [Trait(OneTestPerCollectionDiscoverer.Duration, OneTestPerCollectionDiscoverer.Long)]
    public void AWholeCoincheTrainingGame_PlayedByMouse_EndsOnTheTrainingResult()
    {
        using var display = Display.Require();
        var prefix = Artefacts.Path("coinche-training");
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_TABLE"] = "Coinche:42",
            ["VUZIZO_TEST_EVENTS"] = "1",
            ["VUZIZO_TEST_SHOTS"] = prefix,
            ["VUZIZO_TEST_TIME_SCALE"] = TrainingTimeScale,
            ["VUZIZO_TEST_WAITING_TIME_SCALE"] = TrainingWaitingTimeScale,
        }).WithTimeLimit(TimeSpan.FromMinutes(8));
        program.WaitForLine("test: table ready");
        using var player = new TablePlayer(program, "coinche-training.log");

        player.PlayUntil("test: result TrainingGameResultReadySignal");
        var ended = player.PlayUntil("test: game ended");
        program.WaitForLine("test: screenshot " + prefix + "-end.png");
        program.Terminate();
        Assert.Equal(0, program.WaitForExit());
        Report(program, prefix, player.LogPath);

        // Every call to play was answered by the card dragged, and every offer was the take.
        Assert.True(player.Dragged.Count >= 8, $"Only {player.Dragged.Count} cards were dragged.");
        Assert.Equal(player.Dragged, player.Played);
        Assert.True(player.Missed.Count <= 2, $"The drags of {string.Join(", ", player.Missed)} never reached the program.");
        Assert.Empty(player.LostToADrop);
        Assert.NotEmpty(player.Panels);
        Assert.All(player.Offers, offer => Assert.StartsWith("Hearts 80", offer, StringComparison.Ordinal));
        // Every round was bid by mouse; a panel may open twice in a round (a press that never reached the program lets its
        // time run out, and the auction comes back to the player).
        var rounds = player.Lines.Count(l => l.Contains("test: round ", StringComparison.Ordinal));
        Assert.True(player.Offers.Count >= rounds && player.Panels.Count >= player.Offers.Count,
            $"{player.Offers.Count} offers from {player.Panels.Count} panels over {rounds} rounds.");
        var totals = ended[(ended.IndexOf("ended ", StringComparison.Ordinal) + 6)..].Split(':').Select(t => int.Parse(t, CultureInfo.InvariantCulture)).ToArray();
        Assert.True(totals.Max() > 1000, $"The game ended at {totals[0]}:{totals[1]}, below the training target.");

        var deal = Load(prefix + "-deal.png");
        var trick = Load(prefix + "-mid-trick.png");
        var end = Load(prefix + "-end.png");

        // The deal: the Coinche panel's paper over the darkened felt, and the local hand's faces along the bottom.
        Assert.True(Near(Pixel(deal, 640, 250), (250, 243, 228), 10), $"No bidding panel at (640, 250): {Pixel(deal, 640, 250)}.");
        Assert.True(Count(deal, 440, 680, 840, 719, IsCardFace) > 3000, "The local hand's cards are not at the bottom at the deal.");
        Assert.True(Pixel(deal, 120, 560).G < 70, $"The felt is not darkened while the player bids: {Pixel(deal, 120, 560)}.");

        // In the middle of a trick: two played cards lie in the middle of the felt (at any two of its four places), which is
        // bright again (a single card face has fewer light pixels than that count).
        Assert.True(Count(trick, 440, 200, 840, 500, IsCardFace) > 25_000, "Fewer than two cards lie in the middle of the trick.");
        Assert.True(Near(Pixel(trick, 120, 560), (21, 101, 52), 12), $"The felt is still dark during play: {Pixel(trick, 120, 560)}.");

        // The end: the result popup's walnut header beside its ribbon and its paper just below the players, over the
        // darkened table; a training game has no prize, so the paper ends there.
        Assert.True(Near(Pixel(end, 300, 190), (92, 45, 20), 14), $"No result header at (300, 190): {Pixel(end, 300, 190)}.");
        Assert.True(Near(Pixel(end, 640, 580), (250, 243, 228), 10), $"No result paper at (640, 580): {Pixel(end, 640, 580)}.");
        Assert.False(Near(Pixel(end, 640, 630), (250, 243, 228), 40), $"The result's paper goes on empty under the players at (640, 630): {Pixel(end, 640, 630)}.");
        Assert.True(Pixel(end, 120, 560).G < 40, $"The table is not darkened under the result: {Pixel(end, 120, 560)}.");
    }

    private void Report(DesktopProcess program, string prefix, string log)
    {
        output.WriteLine("Screenshots kept in " + Artefacts.Folder + ": " + string.Join(", ", new[] { "deal", "mid-trick", "end" }.Select(m => $"{Path.GetFileName(prefix)}-{m}.png")));
        output.WriteLine("The program's output: " + log);
        foreach (var line in program.Lines.Where(l => l.Contains("test: frames", StringComparison.Ordinal) || l.Contains("first card dealt", StringComparison.Ordinal)))
        {
            output.WriteLine(line);
        }
    }

    private static ImageResult Load(string path)
    {
        Assert.True(File.Exists(path), $"The screenshot {path} was not saved.");
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        return image;
    }

}
