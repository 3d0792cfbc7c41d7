using System.Text.RegularExpressions;
using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Operations;
using Fixtures.Rest;
using Fixtures.Standalone;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The friends' screens in the window with the standalone fixture's seeded player, signed in as a guest: the buddies
/// screen from the menu, where the seeded request is accepted; the send-gifts screen, where a gift goes to a buddy; the
/// inbox, where a tournament result's chips are collected once (the fixture refuses a second collection) and a
/// received gift is claimed. Each screen's screenshot is kept.
/// </summary>
public sealed partial class SocialWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-social-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task A_guest_accepts_a_buddy_sends_a_gift_collects_a_messages_chips_once_and_claims_a_gift()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var prefix = Artefacts.Path("social");
        var user = backend.Module<GraphQlModule>().User;
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix);
        using var player = new TablePlayer(program, "social-window.log");
        player.Next("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        var menu = player.Next("test: menu GameMode@");

        // The buddies screen: the seeded request is accepted and its sender becomes a buddy on the server.
        Click(player, At(menu, "Social"));
        var social = Next(player, "SocialUIView", line => Count(line, "Accept") == 1);
        Click(player, At(social, "Accept"));
        social = Next(player, "SocialUIView", line => Count(line, "Accept") == 0);
        Assert.Contains(Buddies(user), id => id == "user-5001");
        Click(player, At(social, "Back"));
        menu = player.Next("test: menu GameMode@");

        // The send-gifts screen: one gift to the first buddy, counted on the server and shown as sent.
        Click(player, At(menu, "Gift"));
        var gifting = Next(player, "GiftingUIView", line => Count(line, "Gift") > 0);
        var open = Count(gifting, "Gift");
        Click(player, At(gifting, "Gift"));
        gifting = Next(player, "GiftingUIView", line => Count(line, "Gift") == open - 1);
        Assert.Equal(1, (int)user.Me["gift"]!["sentLimit"]!["current"]!);
        Click(player, At(gifting, "Back"));
        menu = player.Next("test: menu GameMode@");

        // The inbox: the older message is the tournament result that won chips; collecting it pays them once.
        var chips = Inventory(user);
        Click(player, At(menu, "Inbox"));
        var inbox = Next(player, "InboxUIView", line => Count(line, "Content") == 2);
        Click(player, At(inbox, "Content", 1));
        inbox = Next(player, "InboxUIView", line => Count(line, "Ok") == 1);
        Click(player, At(inbox, "Ok"));
        inbox = Next(player, "InboxUIView", line => Count(line, "Content") == 1);
        var grant = Assert.Single(backend.Module<RestModule>().Grants);
        Assert.Equal(("msg-1", 500L), ((string?)grant["reason"], (long)grant["amount"]!));
        Assert.Equal(chips + 500, Inventory(user));
        Assert.DoesNotContain((JArray)user.Me["inbox"]!, m => (string?)m["messageId"] == "msg-1");
        Assert.False(InboxRewards.TryRedeem(user, "msg-1", "chips", 500), "The fixture paid the message's chips a second time.");

        // The gifts tab: the first pending gift is claimed and counted against the day's limit.
        var accepted = (int)user.Me["gift"]!["acceptedLimit"]!["current"]!;
        Click(player, At(inbox, "Tab1"));
        inbox = Next(player, "InboxUIView", line => Count(line, "Accept") == 3);
        Click(player, At(inbox, "Accept"));
        inbox = Next(player, "InboxUIView", line => Count(line, "Accept") == 2);
        Assert.Equal(accepted + 1, (int)user.Me["gift"]!["acceptedLimit"]!["current"]!);
        Click(player, At(inbox, "Back"));
        player.Next("test: menu GameMode@");
        Artefacts.EndAndReport(program, output);

        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("Error while creating view", StringComparison.Ordinal)
            || l.Contains("AppStartedOffline", StringComparison.Ordinal));
        foreach (var screen in new[] { "Social", "Gifting", "Inbox" })
        {
            var shot = Load($"{prefix}-popup-{screen}.png");
            output.WriteLine($"The {screen} screen is kept as {prefix}-popup-{screen}.png");
            // The walnut bar along the top, and paper below it where the screen's content stands.
            Assert.True(IsWalnut(Pixel(shot, 640, 20)), $"{screen}: no walnut bar at (640, 20): {Pixel(shot, 640, 20)}.");
            Assert.True(Screenshots.Count(shot, 100, 200, 1180, 600, IsPaper) > 20000, $"{screen}: no paper panel below the bar.");
        }
    }

    private static void Click(TablePlayer player, (int X, int Y) at) => player.Click(at.X, at.Y);

    /// <summary>The next line of the screen <paramref name="view"/> that <paramref name="ready"/> accepts.</summary>
    private static string Next(TablePlayer player, string view, Func<string, bool> ready)
    {
        while (true)
        {
            var line = player.Next("test: popup view=" + view);
            if (ready(line))
            {
                return line;
            }
        }
    }

    private static IEnumerable<string?> Buddies(Fixtures.GraphQl.Users.FixtureUser user) =>
        ((JArray)user.Me["buddies"]!).Select(b => (string?)b["userId"]);

    private static long Inventory(Fixtures.GraphQl.Users.FixtureUser user) => Fixtures.GraphQl.Users.UserInventory.Chips(user);

    private static int Count(string line, string name) => Pressable(line, name).Count;

    private static List<Match> Pressable(string line, string name) =>
        ControlPattern().Matches(line).Where(m => m.Groups[1].Value == name && m.Groups[4].Length == 0).ToList();

    /// <summary>The place of the <paramref name="index"/>th control named <paramref name="name"/> in a line of controls.</summary>
    private static (int X, int Y) At(string line, string name, int index = 0)
    {
        var matches = Pressable(line, name);
        Assert.True(matches.Count > index, $"No control {name} #{index} in: {line}");
        var m = matches[index];
        return (int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture), int.Parse(m.Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@" ([A-Za-z0-9_.]+)@(\d+),(\d+)(:off)?")]
    private static partial Regex ControlPattern();
}
