using System.Globalization;
using StbImageSharp;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The rewarded-ad screen in the window over the development build's stand-in ad provider: a video from the shop
/// counts down its seconds and gives its reward once when watched to the end, Escape pressed while it runs leaves it
/// running, and a video from the daily bonus closed early by its close button gives none.
/// </summary>
public sealed class RewardedAdWindowTests : IDisposable
{
    private static readonly string[] Moments = ["loading", "counting", "counting-later", "ended", "early"];

    private readonly string _prefix = Path.Combine(Path.GetTempPath(), $"vuzizo-rewarded-ad-{Guid.NewGuid():N}");

    private string Shot(string moment) => $"{_prefix}-{moment}.png";

    public void Dispose()
    {
        foreach (var moment in Moments)
        {
            File.Delete(Shot(moment));
        }
    }

    [SkippableFact]
    public void A_watched_video_counts_down_and_rewards_once_the_back_key_is_ignored_and_closing_early_gives_nothing()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCENE"] = "rewarded-ad",
            ["VUZIZO_TEST_SHOTS"] = _prefix,
            ["VUZIZO_TEST_EVENTS"] = "1",
        });
        program.WaitForLine("test: shot loading");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        Tools.Run("xdotool", "windowfocus", "--sync", window);

        // Escape while the shop's advert runs, with seconds still to go.
        program.WaitForLine("test: countdown of shop 11");
        Tools.Run("xdotool", "key", "--clearmodifiers", "Escape");

        // The daily bonus's advert is closed by its close button as soon as it runs.
        var close = program.WaitForLine("test: close button of daily_bonus at ").Split(" at ")[1].Trim().Split(' ');
        Pointer.Click(program, window, int.Parse(close[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(close[1], System.Globalization.CultureInfo.InvariantCulture));
        program.WaitForLine("test: rewarded-ad scene done");
        program.Terminate();
        Assert.Equal(0, program.WaitForExit());

        var lines = program.Lines.Where(l => l.Contains("test: ", StringComparison.Ordinal)).Select(l => l[(l.IndexOf("test: ", StringComparison.Ordinal) + 6)..].Trim()).ToList();
        var shop = lines.Where(l => l.EndsWith(" for shop", StringComparison.Ordinal) || l.Contains("of shop", StringComparison.Ordinal)).ToList();

        // The countdown goes down a second at a time to the end, which gives the reward once, after it.
        Assert.Equal(Enumerable.Range(1, 12).Reverse().Select(s => s.ToString(CultureInfo.InvariantCulture)), shop.Where(l => l.StartsWith("countdown of shop ", StringComparison.Ordinal)).Select(l => l["countdown of shop ".Length..]));
        var back = shop.FindIndex(l => l.StartsWith("back key", StringComparison.Ordinal));
        Assert.True(back >= 0, $"Escape was not seen while the shop's advert ran:\n{string.Join('\n', lines)}");
        Assert.True(shop.FindIndex(l => l == "countdown of shop 1") > back, $"The advert did not go on counting after Escape:\n{string.Join('\n', shop)}");
        Assert.Equal(["advert of shop ended", "reward given for shop"], shop.Where(l => !l.StartsWith("countdown", StringComparison.Ordinal) && !l.StartsWith("back key", StringComparison.Ordinal)));
        Assert.Single(program.Lines, l => l.Contains("Reward earned!", StringComparison.Ordinal));

        // Closed early: no end, no reward, and the shop's stays the only one given.
        Assert.Contains("no reward for daily_bonus", lines);
        Assert.DoesNotContain("advert of daily_bonus ended", lines);
        Assert.Single(lines, l => l.StartsWith("reward given", StringComparison.Ordinal));
        Assert.DoesNotContain(program.Lines, l => l.Contains("Error", StringComparison.Ordinal) || l.Contains("config error", StringComparison.Ordinal));

        LooksLikeAPopup(Shot("counting"), Shot("counting-later"), Shot("ended"), Shot("loading"));
    }

    /// <summary>The stand-in advert is a popup of the game: walnut header, paper, the round close button, the seconds in gold, which change and go at the end.</summary>
    private static void LooksLikeAPopup(string countingPath, string laterPath, string endedPath, string loadingPath)
    {
        var counting = Load(countingPath);
        var later = Load(laterPath);
        var ended = Load(endedPath);
        var loading = Load(loadingPath);
        foreach (var (name, image) in new[] { ("counting", counting), ("ended", ended) })
        {
            Assert.True(Count(image, 300, 130, 520, 185, IsWalnut) > 5000, $"The {name} advert has no walnut header.");
            Assert.True(Count(image, 290, 500, 460, 590, IsPaper) > 5000, $"The {name} advert has no paper below its picture.");
            Assert.True(Count(image, 965, 110, 1010, 155, IsWalnut) > 300, $"The {name} advert has no close button on its corner.");
        }

        // A popup's size and veil: the 720 × 480 panel starts 120 down, over the felt darkened by the veil at 0.75.
        Assert.True(IsWalnut(Pixel(counting, 400, 126)) && !IsWalnut(Pixel(counting, 400, 112)), $"The panel is not a popup's 480 high: {Pixel(counting, 400, 112)} at y 112.");
        Assert.True(Near(Pixel(counting, 100, 360), (11, 40, 22), 4), $"The veil is not the popups' one: {Pixel(counting, 100, 360)}.");

        // The seconds in gold at the display size, not larger.
        Assert.True(Count(counting, 590, 310, 690, 410, IsGold) > 300, "The seconds left are not shown in gold.");
        var goldRows = Enumerable.Range(260, 200).Count(y => Count(counting, 560, y, 720, y + 1, IsGold) > 0);
        Assert.True(goldRows is > 30 and < 56, $"The seconds are {goldRows} px high, not the display size's.");
        var changed = Enumerable.Range(310, 100).Sum(y => Enumerable.Range(590, 100).Count(x => Pixel(counting, x, y) != Pixel(later, x, y)));
        Assert.True(changed > 200, "The seconds shown did not change while the advert ran.");
        Assert.True(Count(ended, 590, 310, 690, 410, IsGold) == 0, "Seconds are still shown once the advert has ended.");

        // While the video loads, only the veil and its chalk line show: no header and no paper yet.
        Assert.True(Count(loading, 300, 130, 520, 185, IsWalnut) == 0 && Count(loading, 290, 500, 460, 590, IsPaper) == 0,
            "The advert's panel shows before the video has loaded.");
    }
}
