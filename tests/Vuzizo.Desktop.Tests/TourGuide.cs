using System.Globalization;
using System.Text.RegularExpressions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Walks the tour's player through the program by mouse: each tap is on a control a test line told, and must be
/// answered by the line the tap is expected to bring (a screen told as shown, a tab's new state), so that a button
/// that takes a click without a visible response fails the tour with the lines it saw. Keeps the screens' shots it
/// was told of, in the order they came.
/// </summary>
internal sealed partial class TourGuide(DesktopProcess program, TablePlayer player, string window, string prefix)
{
    /// <summary>The screens' shots the tour kept, by the moment's name ("popup-SettingsPopup") and the screen's title, in the order they came.</summary>
    public List<(string Moment, string Title)> Shots { get; } = [];

    /// <summary>Every tap, with what it was waited for by.</summary>
    public List<string> Taps { get; } = [];

    /// <summary>The longest one answer may take: a screen that opens, a list that loads from the fixture, a tween that settles.</summary>
    public static readonly TimeSpan StepLimit = TimeSpan.FromSeconds(45);

    /// <summary>The player that reads the program's lines.</summary>
    public TablePlayer Player => player;

    /// <summary>
    /// Reads on to the next line with <paramref name="answer"/>, or with any of its alternatives ("a|b"), keeping the
    /// test lines it passes with the player's.
    /// </summary>
    public string Next(string answer)
    {
        var texts = answer.Split('|');
        var deadline = program.Age + StepLimit;
        while (program.NextLine(deadline, () => $"No line with \"{answer}\" came within {StepLimit.TotalSeconds} s. Taps:\n{string.Join('\n', Taps)}") is { } line)
        {
            if (line.Contains("test: ", StringComparison.Ordinal))
            {
                player.Lines.Add(line);
            }

            if (texts.Any(t => line.Contains(t, StringComparison.Ordinal)))
            {
                return line;
            }
        }

        Assert.Fail($"The program ended before a line with \"{answer}\". Taps:\n{string.Join('\n', Taps)}");
        return string.Empty;
    }

    /// <summary>Whether <paramref name="line"/> tells <paramref name="control"/> as one that can be pressed.</summary>
    public static bool Pressable(string line, string control) =>
        ControlPattern().Matches(line).Any(m => m.Groups[1].Value == control && m.Groups[4].Length == 0);

    /// <summary>The first control of <paramref name="line"/> whose name starts with <paramref name="prefix"/>.</summary>
    public static string First(string line, string prefix) =>
        ControlPattern().Matches(line).Select(m => m.Groups[1].Value).FirstOrDefault(n => n.StartsWith(prefix, StringComparison.Ordinal))
        ?? throw new Xunit.Sdk.XunitException($"No control {prefix}… in: {line}");

    /// <summary>
    /// Taps <paramref name="control"/> of <paramref name="line"/>, then reads on to the next line with
    /// <paramref name="answer"/> that tells <paramref name="pressable"/> as a control that can be pressed (a status
    /// told before its buttons came).
    /// </summary>
    public string Tap(string line, string control, string answer, string pressable)
    {
        var found = Tap(line, control, answer);
        while (!Pressable(found, pressable))
        {
            found = Next(answer);
        }

        return found;
    }

    /// <summary>Taps the control <paramref name="control"/> of <paramref name="line"/> and returns the next line with <paramref name="answer"/>.</summary>
    public string Tap(string line, string control, string answer)
    {
        var at = ControlPattern().Matches(line).FirstOrDefault(m => m.Groups[1].Value == control);
        Assert.True(at is not null, $"No control {control} in: {line}");
        Assert.True(at.Groups[4].Length == 0, $"The control {control} cannot be pressed in: {line}");
        return TapAt((int.Parse(at.Groups[2].Value, CultureInfo.InvariantCulture), int.Parse(at.Groups[3].Value, CultureInfo.InvariantCulture)), answer, control);
    }

    /// <summary>Taps (<paramref name="at"/>) and returns the next line with <paramref name="answer"/>, which the tap must bring.</summary>
    public string TapAt((int X, int Y) at, string answer, string what = "")
    {
        Pointer.Click(program, window, at.X, at.Y);
        Taps.Add($"{what}@{at.X},{at.Y} -> {answer}");
        return Next(answer);
    }

    /// <summary>Waits for the screenshot of <paramref name="moment"/> and keeps it as the picture of <paramref name="title"/>.</summary>
    public string Shot(string moment, string title)
    {
        var path = prefix + "-" + moment + ".png";
        if (!player.Lines.Any(l => l.EndsWith("test: screenshot " + path, StringComparison.Ordinal)))
        {
            Next("test: screenshot " + path);
        }

        Shots.Add((moment, title));
        return path;
    }

    /// <summary>Presses the back key (the players' Escape) and returns the next line with <paramref name="answer"/>.</summary>
    public string Back(string answer)
    {
        Tools.Run("xdotool", "windowfocus", "--sync", window, "key", "--clearmodifiers", "Escape");
        Taps.Add("back key -> " + answer);
        return Next(answer);
    }

    /// <summary>
    /// The screens' openings the program told: each screen's first one, with its frames and milliseconds from the tap's
    /// release to its first frame with its pictures in;
    /// not the menu's, which comes to the front when a screen over it has closed.
    /// </summary>
    public IReadOnlyList<TourOpening> Openings() =>
        program.Lines.Select(l => OpeningPattern().Match(l)).Where(m => m.Success)
            .Select(m => new TourOpening(m.Groups[1].Value, int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture), double.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture),
                int.Parse(m.Groups[4].Value, CultureInfo.InvariantCulture), double.Parse(m.Groups[5].Value, CultureInfo.InvariantCulture), m.Groups[6].Value, m.Groups[7].Success))
            .Where(o => o.Screen != "Menu").GroupBy(o => o.Screen).Select(g => g.First()).ToList();

    /// <summary>Whether <paramref name="line"/> tells a control named <paramref name="control"/>.</summary>
    public static bool Has(string line, string control) => ControlPattern().Matches(line).Any(m => m.Groups[1].Value == control);

    // A control of a line: "name@x,y", ":off" when it cannot be pressed.
    [GeneratedRegex(@" ([A-Za-z0-9_.]+)@(\d+),(\d+)(:off)?")]
    private static partial Regex ControlPattern();

    [GeneratedRegex(@"test: opened (\S+) frames=(\d+) ms=([0-9.]+) tap=\S+ created=(\d+) drawn=([0-9.]+) from=(release|frame)( pictures=missing)?")]
    private static partial Regex OpeningPattern();
}
