using System.Globalization;
using System.Text.RegularExpressions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Plays the development table with the real mouse, from the program's test lines: each bidding panel is answered by
/// clicks (a Coinche panel by the hearts trump and the take, a Vuzizo panel by the take, any other state by the pass)
/// and each call to play by dragging the last legal card from the hand into the trick. It notes what it did and what
/// the program answered, until a line it is told to stop at. Disposed, it writes the program's output beside the
/// screenshots, in the artefact it was given (the test may have failed).
/// </summary>
internal sealed partial class TablePlayer(DesktopProcess program, string logName) : IDisposable
{
    // A place of the felt with nothing on it, on a 1280 × 720 window.
    private static readonly (int X, int Y) Rest = (1000, 560);

    // Where the result popup is tapped: on its panel, and on the menu that follows it a place with nothing to press,
    // should a tap come late.
    private static readonly (int X, int Y, bool On) ResultTap = (900, 600, true);

    private readonly string _window = FindWindow(program);

    /// <summary>The cards dragged, in order, by their names ("SpadesAce"), but for those lost to a drop.</summary>
    public List<string> Dragged { get; } = [];

    /// <summary>The cards dragged while the connection was going down: the game asks for them again once it is back.</summary>
    public List<string> LostToADrop { get; } = [];

    /// <summary>The cards whose drag never reached the program (the game's time ran out and it was asked for the next card).</summary>
    public List<string> Missed { get; } = [];

    /// <summary>The cards the program says were played by the local player, in order.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The offers the program says the local player made.</summary>
    public List<string> Offers { get; } = [];

    /// <summary>The panels answered, by their class name.</summary>
    public List<string> Panels { get; } = [];

    /// <summary>Every test line read, in order.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Plays until a line contains <paramref name="last"/>, which it returns.</summary>
    public string PlayUntil(string last)
    {
        // The pointer first goes over the empty felt, off the hand, where a held pointer would select cards.
        Tools.Run("xdotool", "windowfocus", "--sync", _window, "mousemove", "--window", _window, N(Rest.X), N(Rest.Y));
        while (program.NextLine() is { } line)
        {
            if (!line.Contains("test: ", StringComparison.Ordinal))
            {
                continue;
            }

            Lines.Add(line);
            if (line.Contains(last, StringComparison.Ordinal))
            {
                return line;
            }

            if (Value(line, "test: bid panel=") is { } panel)
            {
                Bid(panel, Controls(line));
            }
            else if (Value(line, "test: play legal=") is { } legal)
            {
                if (Dragged.Count > Played.Count)
                {
                    Missed.Add(Dragged[^1]);
                    Dragged.RemoveAt(Dragged.Count - 1);
                }

                // The last legal card lies on top of the fan, furthest from the seat's portrait and its contract marks.
                var card = legal.Split(';')[^1].Split('@');
                Dragged.Add(card[0]);
                var (from, to) = (Point(card[1]), Point(Value(line, "trick=")!));
                Pointer.DragCard(program, _window, (from.X, from.Y), (to.X, to.Y), "test: played ", "test: play legal=", "test: disconnected", "test: result ");
            }
            else if (Value(line, "test: played ") is { } card)
            {
                Played.Add(card);
            }
            else if (line.Contains("test: disconnected", StringComparison.Ordinal) && Dragged.Count > Played.Count)
            {
                LostToADrop.Add(Dragged[^1]);
                Dragged.RemoveAt(Dragged.Count - 1);
            }
            else if (line.Contains("test: offer ", StringComparison.Ordinal))
            {
                Offers.Add(line[(line.IndexOf("test: offer ", StringComparison.Ordinal) + "test: offer ".Length)..].Trim());
            }
        }

        Assert.Fail($"The program ended before a line with \"{last}\". Lines:\n{string.Join('\n', Lines)}");
        return "";
    }

    /// <summary>Clicks the control named <paramref name="name"/> of a line that tells controls ("name@x,y"), as a popup's line does.</summary>
    public void Click(string line, string name)
    {
        Assert.True(Controls(line).TryGetValue(name, out var control), $"No control {name} in: {line}");
        Click(control);
    }

    /// <summary>Clicks the window at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void Click(int x, int y) => Click((x, y, true));

    /// <summary>
    /// Chooses the variant by mouse from the menu: the menu's game-mode button, the variant's tile on the game-mode
    /// screen, its confirm button; returns once the menu is in front again.
    /// </summary>
    public void ChooseVariant(string variant)
    {
        Click(Controls(Next("test: menu "))["GameMode"]);
        var screen = Controls(Next("test: game modes "));
        Click(screen[variant]);
        Next("test: variant " + variant);
        Click(screen["generic.ok"]);
        Next("test: menu ");
    }

    /// <summary>
    /// Taps the result popup until its flow is complete: once at each step it reaches, but never again while a tap has
    /// not been taken (a step its time ended). Returns the steps' lines.
    /// </summary>
    public List<string> TapThroughResult()
    {
        const string StepLine = "test: result steps ";
        var step = Lines.LastOrDefault(l => l.Contains(StepLine, StringComparison.Ordinal));
        var waiting = false;
        while (step is null || !step.Contains("Complete", StringComparison.Ordinal))
        {
            waiting &= step is null || !step.Contains("by tap", StringComparison.Ordinal);
            if (step is not null && !waiting)
            {
                Click(ResultTap);
                waiting = true;
            }

            step = Next(StepLine);
        }

        return Lines.Where(l => l.Contains(StepLine, StringComparison.Ordinal)).ToList();
    }

    /// <summary>Reads on to the next line that contains <paramref name="text"/>, noting the test lines it passes.</summary>
    public string Next(string text)
    {
        while (program.NextLine() is { } line)
        {
            if (line.Contains("test: ", StringComparison.Ordinal))
            {
                Lines.Add(line);
            }

            if (line.Contains(text, StringComparison.Ordinal))
            {
                return line;
            }
        }

        Assert.Fail($"The program ended before a line with \"{text}\". Lines:\n{string.Join('\n', Lines)}");
        return "";
    }

    /// <summary>Where the program's output is kept.</summary>
    public string LogPath { get; } = Artefacts.Path(logName);

    public void Dispose() => File.WriteAllLines(LogPath, program.Lines);

    private void Bid(string panel, Dictionary<string, (int X, int Y, bool On)> controls)
    {
        Panels.Add(panel);
        var take = controls.GetValueOrDefault("playerView.announce_bel");
        if (panel == "CoincheBiddingView" && controls.TryGetValue("TrumpHearts", out var hearts) && hearts.On && take != default)
        {
            // The trump's click enables the take in the same frame, which the click's release was seen in.
            Click(hearts);
            Click(take);
        }
        else if (panel == "VuzizoBiddingView" && take is { On: true })
        {
            Click(take);
        }
        else
        {
            Click(controls["playerView.pass"]);
        }
    }

    private void Click((int X, int Y, bool On) at) => Pointer.Click(program, _window, at.X, at.Y);

    /// <summary>The controls a line tells, by name: "name@x,y", with ":off" after those that cannot be pressed.</summary>
    internal static Dictionary<string, (int X, int Y, bool On)> Controls(string line) =>
        Control().Matches(line).ToDictionary(m => m.Groups[1].Value, m => (Int(m.Groups[2].Value), Int(m.Groups[3].Value), m.Groups[4].Value.Length == 0));

    private static (int X, int Y, bool On) Point(string text)
    {
        var parts = text.Split(',');
        return (Int(parts[0]), Int(parts[1]), true);
    }

    private static string? Value(string line, string key)
    {
        var at = line.IndexOf(key, StringComparison.Ordinal);
        if (at < 0)
        {
            return null;
        }

        var rest = line[(at + key.Length)..];
        var end = rest.IndexOf(' ', StringComparison.Ordinal);
        return end < 0 ? rest.Trim() : rest[..end];
    }

    private static string FindWindow(DesktopProcess program) =>
        Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();

    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex(@" ([A-Za-z_.]+)@(\d+),(\d+)(:off)?")]
    private static partial Regex Control();
}
