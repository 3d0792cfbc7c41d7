using System.Globalization;
using Fixtures.GraphQl.Users;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The second tour's stops, the screens the first tour leaves aside: the league season's two end popups (the hall of
/// fame at the sign-in, the season's result after a change of region), the settings' own switches and buttons, one
/// inbox message opened, and the shop's rewarded video with its countdown. Each tap waits, as the first tour's do,
/// for the line it must bring.
/// </summary>
internal sealed class TourExtrasRoute(TourGuide guide, FixtureUser user)
{
    private const string Menu = "test: menu GameMode@";
    private const string Settings = "test: popup view=SettingsPopupUIView";
    private const string SeasonEnd = "test: popup view=LeaguesSeasonEndPopupUIView";
    private const string Inbox = "test: popup view=InboxUIView";

    /// <summary>What the stand-in browser prints for each address the program asks it to open.</summary>
    public const string BrowserLine = "tour browser opens ";

    private string _menu = string.Empty;

    /// <summary>The guest's sign-in, and the hall of fame of the season that ended, which comes over the menu first.</summary>
    public void SignInToTheHallOfFame()
    {
        guide.TapAt((SignInWindowTests.GuestX, SignInWindowTests.GuestY), "test: popup view=HallOfFameSeasonEndPopupUIView", "Guest");
        // The three winners, the separator, then the player's own line (the fifth) once the board has loaded.
        var popup = NextWith("test: popup view=HallOfFameSeasonEndPopupUIView", " Line4@");
        guide.Shot("popup-HallOfFameSeasonEndPopup", "Leagues: the hall of fame of the season that ended");
        _menu = guide.Tap(popup, "Close", Menu);
    }

    /// <summary>
    /// The season's result, which comes over the menu on the next change of the leagues: here another region chosen
    /// from the profile. Its pages are passed one by one: the result, the chest, its reward, the next season, and the
    /// regional ranking where the player's region has one.
    /// </summary>
    public void SeasonEndAfterARegionChange()
    {
        var profile = guide.Tap(_menu, "Profile", "test: profile name=");
        var selector = guide.Tap(profile, "EditRegion", "test: region selector selected=");
        var before = user.Me["leagues"]!.Value<int>("regionId");
        var amount = user.Me["leagues"]!.Value<int>("regionAmount");
        var other = Enumerable.Range(0, amount).First(id => id != before && TourGuide.Has(selector, "Region" + (char)('A' + id)));
        var chosen = guide.Tap(selector, "Region" + (char)('A' + other), "test: region selector selected=" + other.ToString(CultureInfo.InvariantCulture) + " ");
        // Back on the profile, told again once it shows the new region.
        var updated = guide.Tap(chosen, "Confirm", "test: profile name=");
        var oldRegion = profile[profile.IndexOf(" region=", StringComparison.Ordinal)..profile.IndexOf(" Edit@", StringComparison.Ordinal)];
        while (updated.Contains(oldRegion, StringComparison.Ordinal))
        {
            updated = guide.Next("test: profile name=");
        }

        var page = guide.Tap(updated, "Close", SeasonEnd);
        page = Until(page, SeasonEnd, "ResultContinue");
        guide.Shot("popup-LeaguesSeasonEndPopup", "Leagues: the season's result");
        page = guide.Tap(page, "ResultContinue", SeasonEnd, "Chest");
        guide.Shot("popup-LeaguesSeasonEndPopup-Chest", "Leagues: the season's chest");
        page = guide.Tap(page, "Chest", SeasonEnd, "RewardAnimatedContinue");
        guide.Shot("popup-LeaguesSeasonEndPopup-RewardAnimatedContinue", "Leagues: the chest's reward");
        page = guide.Tap(page, "RewardAnimatedContinue", SeasonEnd, "NextSeasonContinue");
        guide.Shot("popup-LeaguesSeasonEndPopup-NextSeasonContinue", "Leagues: the next season");
        page = guide.Tap(page, "NextSeasonContinue", Menu + "|" + SeasonEnd);
        while (!page.Contains(Menu, StringComparison.Ordinal))
        {
            page = TourGuide.Pressable(page, "RegionalRankingsContinue")
                ? guide.Tap(page, "RegionalRankingsContinue", Menu + "|" + SeasonEnd)
                : guide.Next(Menu + "|" + SeasonEnd);
        }

        _menu = page;
    }

    /// <summary>
    /// The settings' switches, each turned on and off again and seen to turn (the language's in French, the smooth
    /// animations' with their warning), the legal pages handed to the browser, the account's login, and the version's
    /// development menu. Not tapped: music and sounds, which take no tap on a machine without a sound device (the
    /// test displays have none), and help, which opens the support service only where the platform has one (the
    /// desktop has none, so the button answers nothing). The other providers' logins and the account's deletion are
    /// not shown on the desktop.
    /// </summary>
    public void SettingsInside()
    {
        var popup = guide.Tap(_menu, "Settings", Settings);
        foreach (var (setting, title) in new[]
                 {
                     ("language", "Settings in French"),
                     ("performance", "Settings: smooth animations, with their warning"),
                     ("personalizedAds", "Settings: personalised ads"),
                 })
        {
            popup = TapSwitch(popup, setting, on: true);
            guide.Shot("popup-SettingsPopup-" + setting, title);
            popup = TapSwitch(popup, setting, on: false);
        }

        // The legal pages go to the system's browser, here a stand-in that prints the address it was given.
        foreach (var (button, address) in new[]
                 {
                     ("Imprint", "https://www.vuzizo.com/legal-info/"),
                     ("Privacy", "https://www.vuzizo.com/privacypolicy/#en"),
                     ("Terms", "https://www.vuzizo.com/termsandconditions/#en"),
                 })
        {
            guide.Tap(popup, button, BrowserLine + address);
        }

        // The account's login: the desktop has no Facebook, so the attempt ends in the alert that says so, over the
        // settings, which its button closes.
        var alert = guide.Tap(popup, "Facebook", "test: popup view=AlertMessagePopupUIView");
        guide.Shot("popup-AlertMessagePopup", "Settings: the Facebook login, cancelled");
        popup = guide.Tap(alert, "Confirm", Settings);

        // The version opens the development menu in a development build; the back key brings the settings again.
        var development = guide.Tap(popup, "Version", "test: development tab=");
        guide.Shot("screen-Development-" + development.Split("tab=")[1].Split(' ')[0], "Settings: the development menu under the version");
        popup = guide.Back(Settings);
        guide.Tap(popup, "Close", Menu);
    }

    /// <summary>The inbox's first message (a tournament's result) opened, then closed by its close button, back to the list.</summary>
    public void InboxMessage()
    {
        var inbox = guide.Tap(_menu, "Inbox", Inbox);
        // Each message row is a button of its own, all named after the row's content.
        var message = guide.Tap(inbox, "Content", Inbox, "Cancel");
        guide.Shot("popup-Inbox-MessageContent", "Inbox: a message opened");
        var list = guide.Tap(message, "Cancel", Inbox);
        while (TourGuide.Has(list, "Cancel"))
        {
            list = guide.Next(Inbox);
        }

        _menu = guide.Tap(list, "Back", Menu);
    }

    /// <summary>The shop's video item: the stand-in advert over the shop counting its seconds down, and its reward.</summary>
    public void RewardedVideo()
    {
        var button = guide.Player.Lines.Last(l => l.Contains("test: shop button at ", StringComparison.Ordinal)).Split(" at ")[1].Split(',');
        var tiles = guide.TapAt((int.Parse(button[0], CultureInfo.InvariantCulture), int.Parse(button[1], CultureInfo.InvariantCulture)),
            "test: shop tiles " + SeededShop.SmallPack + "@", "shop");
        while (!TourGuide.Has(tiles, SeededShop.VideoItem))
        {
            tiles = guide.Next("test: shop tiles ");
        }

        guide.Tap(tiles, SeededShop.VideoItem, "test: shop video in use");
        guide.Next("test: shop advert ");
        guide.Shot("shop-advert", "Rewarded video: the advert counting down");
        guide.Next("test: shop advert ended");
        guide.Next("test: shop video released");
        _menu = guide.Back(Menu);
    }

    // Taps the switch of `setting` and reads on to the settings' line that tells it turned as asked.
    private string TapSwitch(string popup, string setting, bool on)
    {
        var line = guide.Tap(popup, setting, Settings);
        while (IsOn(line, setting) != on)
        {
            line = guide.Next(Settings);
        }

        return line;
    }

    private static bool IsOn(string line, string setting) =>
        line[(line.IndexOf(" on=", StringComparison.Ordinal) + 4)..].Split(' ')[0].Split(',').Contains(setting);

    // Reads on from `line` (a line with `answer`) to the first with `answer` that tells `control` as pressable.
    private string Until(string line, string answer, string control)
    {
        while (!TourGuide.Pressable(line, control))
        {
            line = guide.Next(answer);
        }

        return line;
    }

    // The next line with `answer` that also holds `also`.
    private string NextWith(string answer, string also)
    {
        var line = guide.Player.Lines[^1];
        while (!line.Contains(answer, StringComparison.Ordinal) || !line.Contains(also, StringComparison.Ordinal))
        {
            line = guide.Next(answer);
        }

        return line;
    }
}
