using System.Globalization;
using System.Text.RegularExpressions;
using StbImageSharp;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A scripted hand dealt onto the table in the window: the local player holds the Ace of Hearts among seven spades,
/// three clubs lie in the trick, and a real mouse drag lifts the Ace with an upward flick and lets it go over the trick.
/// The screenshots show the red card gone from the hand and lying at the local player's place in the trick.
/// </summary>
public sealed partial class TableWindowTests : IDisposable
{
    // The local player's place in the trick on a 1280 × 720 window, and the band of the local hand.
    private static readonly (int X0, int Y0, int X1, int Y1) TrickPlace = (590, 340, 690, 490);
    private static readonly (int X0, int Y0, int X1, int Y1) HandBand = (300, 520, 980, 720);

    private readonly string _prefix = Path.Combine(Path.GetTempPath(), $"vuzizo-table-{Guid.NewGuid():N}");

    private string Dealt => _prefix + "-dealt.png";

    private string Played => _prefix + "-played.png";

    public void Dispose()
    {
        File.Delete(Dealt);
        File.Delete(Played);
    }

    [SkippableFact]
    public void ACardDraggedFromTheHandByTheMouse_LeavesTheHandAndLiesInTheTrick()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCENE"] = "table",
            ["VUZIZO_TEST_SHOTS"] = _prefix,
            ["VUZIZO_TEST_EVENTS"] = "1",
        });
        var turn = TurnLine().Match(program.WaitForLine("test: your turn"));
        Assert.True(turn.Success, "The table did not say where the card lies.");
        program.WaitForLine("test: screenshot " + Dealt);
        var (x, y) = (Int(turn, "x"), Int(turn, "y"));
        var (tx, ty) = (Int(turn, "tx"), Int(turn, "ty"));
        // Down on the card, a quick move straight up between two frames lifts it, it follows to the trick, and goes.
        Assert.True(Pointer.DragCard(program, Pointer.Window(program), (x, y), (tx, ty), "test: played"), "The flick did not lift the card.");
        var played = program.WaitForLine("test: played");
        program.WaitForLine("test: screenshot " + Played);
        program.Terminate();

        Assert.Equal(0, program.WaitForExit());
        Assert.Contains("played CardHeartsAce, hand 7 cards, trick 4 cards", played);
        var before = Screenshots.Load(Dealt);
        var after = Screenshots.Load(Played);

        // Before: the Ace's red is in the hand and not in the trick; after: the other way round.
        Assert.True(Count(before, HandBand, IsCardRed) > 300, "The dealt hand shows no red card.");
        Assert.Equal(0, Count(before, TrickPlace, IsCardRed));
        Assert.Equal(0, Count(after, HandBand, IsCardRed));
        Assert.True(Count(after, TrickPlace, IsCardRed) > 300, "No red card lies at the local player's place in the trick.");

        // The card lies face up there: paper-white face around its red.
        Assert.True(Count(after, TrickPlace, IsFace) > 4000, "No card face lies at the local player's place in the trick.");
    }

    [GeneratedRegex(@"at (?<x>\d+),(?<y>\d+), trick area at (?<tx>\d+),(?<ty>\d+)")]
    private static partial Regex TurnLine();

    private static int Int(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    private static bool IsCardRed((int R, int G, int B) p) => p.R > 150 && p.G < 80 && p.B < 100;

    private static bool IsFace((int R, int G, int B) p) => p.R > 235 && p.G > 235 && p.B > 225;

    private static int Count(ImageResult image, (int X0, int Y0, int X1, int Y1) box, Func<(int R, int G, int B), bool> test)
    {
        var n = 0;
        for (var y = box.Y0; y < box.Y1; y++)
        {
            for (var x = box.X0; x < box.X1; x++)
            {
                var i = (y * image.Width + x) * 3;
                if (test((image.Data[i], image.Data[i + 1], image.Data[i + 2])))
                {
                    n++;
                }
            }
        }

        return n;
    }
}
