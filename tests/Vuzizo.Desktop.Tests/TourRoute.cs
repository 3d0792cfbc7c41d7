namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The tour's stops, each from the menu back to the menu: the controls come from the lines the screens tell, and each
/// tap waits for what it must bring (the screen's line, its shot, the menu settled again).
/// </summary>
internal sealed class TourRoute(TourGuide guide)
{
    private const string Menu = "test: menu GameMode@";

    // The piggy bank's screen has no line of controls: its OK button of a first visit stands below its bar, where
    // later its purchase button stands; its close button in the header's corner.
    private static readonly (int X, int Y) PiggyBankOk = (798, 533);
    private static readonly (int X, int Y) PiggyBankClose = (1068, 112);

    // The centre of the window, where a tutorial's step takes its tap.
    private static readonly (int X, int Y) Centre = (640, 360);

    // The carousel's arrows, and the overview button of a tournament's side menu once the tournament is in the middle.
    private static readonly (int X, int Y) LeftArrow = (56, 376);
    private static readonly (int X, int Y) RightArrow = (1224, 376);

    private string _menu = string.Empty;

    /// <summary>The guest's sign-in, the menu, and the piggy bank's tutorial that a new player meets over it.</summary>
    public void SignInAsAGuest()
    {
        _menu = guide.TapAt((SignInWindowTests.GuestX, SignInWindowTests.GuestY), Menu, "Guest");
        guide.Shot("menu-settled-1", "The menu, signed in");
        guide.Next("test: tutorial view=MenuPiggyBankTutorialUIView step=");
        guide.Shot("tutorial-step1", "The piggy bank's tutorial over the menu");
        guide.TapAt(Centre, "test: shot screen-PiggyBank", "tutorial step");
        guide.Shot("screen-PiggyBank", "The piggy bank");
        _menu = guide.TapAt(PiggyBankOk, Menu, "piggy bank OK");
    }

    public void Settings()
    {
        var popup = guide.Tap(_menu, "Settings", "test: popup view=SettingsPopupUIView");
        guide.Shot("popup-SettingsPopup", "Settings and account");
        guide.Tap(popup, "Close", Menu);
    }

    /// <summary>The profile's two tabs, its editor and the inventory it leads to.</summary>
    public void Profile()
    {
        var profile = guide.Tap(_menu, "Profile", "test: profile name=");
        guide.Shot("profile-1", "Profile: overview");
        var statistics = guide.Tap(profile, "StatisticsTab", "layer=Statistics");
        guide.Shot("profile-2", "Profile: statistics");
        profile = guide.Tap(statistics, "OverviewTab", "layer=Overview");
        var editor = guide.Tap(profile, "Edit", "test: popup view=ProfileEditorPopupUIView");
        guide.Shot("popup-ProfileEditorPopup", "Profile editor");
        guide.Tap(editor, TourGuide.Has(editor, "Close") ? "Close" : "Confirm", "test: opened Profile");
        guide.Tap(profile, "Inventory", "test: inventory items=");
        guide.Shot("screen-Inventory", "Inventory");
        guide.Back("test: opened Profile");
        var region = guide.Tap(profile, "EditRegion", "test: region selector selected=");
        guide.Shot("region-selector", "Region selector");
        guide.Tap(region, "Close", "test: opened Profile");
        guide.Tap(profile, "Close", Menu);
    }

    /// <summary>The missions' tutorial of a first visit, page by page, then the missions and their rewards.</summary>
    public void Missions()
    {
        var button = guide.Player.Lines.Last(l => l.Contains("test: missions button", StringComparison.Ordinal));
        var page = guide.Tap(button, "Missions", "test: mission tutorial page=0");
        guide.Shot("mission-tutorial-1", "Missions tutorial");
        for (var next = 1; next < 4; next++)
        {
            page = guide.Tap(page, "Next", "test: mission tutorial page=" + next);
        }

        var screen = guide.Tap(page, "Next", "test: missions tab=Missions ");
        guide.Shot("missions-1", "Missions");
        var rewards = guide.Tap(screen, "Switch", "test: missions tab=Rewards");
        guide.Tap(rewards, "Close", Menu);
    }

    /// <summary>
    /// The leagues' tour of a first visit, bubble by bubble, with the region chosen where it asks; then the leagues'
    /// three boards.
    /// </summary>
    public void Leagues()
    {
        guide.Tap(_menu, "Leagues", "Event Tracked: Name - League_Tutorial_001");
        // A bubble takes its confirming tap once its head has said the whole text (the line names the head then): a
        // tap while it types only completes the text.
        var step = guide.Next(" head=");
        guide.Shot("popup-LeaguesTutorial-PlayerLeaderBoard-step1", "Leagues: the tour of a first visit");
        while (!step.Contains("League_Tutorial_Finish", StringComparison.Ordinal))
        {
            if (step.Contains("test: region selector selected=", StringComparison.Ordinal))
            {
                step = TourGuide.Pressable(step, "Confirm")
                    ? guide.Tap(step, "Confirm", "Event Tracked: Name - League_Tutorial_015")
                    : guide.Tap(step, TourGuide.First(step, "Region"), "test: region selector selected=");
            }
            else if (step.Contains(" head=", StringComparison.Ordinal))
            {
                // The region's step brings its selector instead of a bubble.
                step = guide.TapAt(Centre, "Event Tracked: Name - League_Tutorial_|test: region selector selected=", "leagues tour");
            }
            else
            {
                step = guide.Next(" head=|test: region selector selected=|League_Tutorial_Finish");
            }
        }

        var leagues = guide.Next("test: popup view=LeaguesUIView");
        guide.Shot("popup-Leagues-PlayerLeaderBoard", "Leagues: division");
        foreach (var (tab, title) in new[] { ("Tab1", "Leagues: region"), ("Tab2", "Leagues: hall of fame") })
        {
            var shot = guide.Tap(leagues, tab, "test: shot popup-Leagues-");
            guide.Shot(shot[(shot.IndexOf("shot ", StringComparison.Ordinal) + 5)..].Trim(), title);
            // The board's line comes before its shot.
            leagues = guide.Player.Lines.Last(l => l.Contains("test: popup view=LeaguesUIView", StringComparison.Ordinal));
        }

        guide.Tap(leagues, "Back", Menu);
    }

    /// <summary>The album's tutorial of a first visit, its page, a sticker page and the earlier albums.</summary>
    public void Album()
    {
        // The seed offers a short album: the button opens its choice first, whose pick opens the album.
        var offer = guide.Tap(_menu, "Collection", "test: album shortAlbum page=Start");
        guide.Shot("album-shortAlbum-Start", "Short albums");
        var choices = guide.Tap(offer, "Start", "test: album shortAlbum page=AlbumSelection choices=");
        guide.Shot("album-shortAlbum-AlbumSelection", "Short albums: the choice");
        var tutorial = guide.Tap(choices, "ChoiceA", "test: album tutorial page=0");
        guide.Shot("album-tutorial", "Album tutorial");
        var album = guide.Tap(tutorial, "Close", "test: album page=Album tiles=");
        guide.Shot("album-Album", "Album");
        var stickers = guide.Tap(album, "TileA", "test: album page=Sticker stickers=");
        guide.Shot("album-Sticker", "Album: a sticker page");
        album = guide.Tap(stickers, "Back", "test: album page=Album tiles=");
        var selection = guide.Tap(album, "Albums", "test: album selection albums=");
        guide.Shot("album-selection", "Album: earlier albums");
        // The album's page is told again only when it changed: back on it, its last line still holds its controls.
        guide.Tap(selection, "Close", "test: opened Collection");
        var packs = guide.Tap(LastAlbumPage(), "Packs", "test: packs types=");
        guide.Shot("packs-screen", "My packs");
        guide.Tap(packs, "Close", "test: opened Collection");
        // The duplicates' tutorial comes first on a first visit and leads into the duplicates when it closes.
        var help = guide.Tap(LastAlbumPage(), "Duplicates", "test: album duplicates tutorial page=");
        guide.Shot("duplicates-tutorial", "Duplicates tutorial");
        var duplicates = guide.Tap(help, "Next", "test: duplicates points=");
        guide.Shot("duplicates-1", "Duplicates");
        guide.Tap(duplicates, "Close", "test: opened Collection");
        guide.Tap(LastAlbumPage(), "Close", Menu);
    }

    private string LastAlbumPage() => guide.Player.Lines.Last(l => l.Contains("test: album page=Album tiles=", StringComparison.Ordinal));

    public void Inbox()
    {
        var inbox = guide.Tap(_menu, "Inbox", "test: popup view=InboxUIView");
        guide.Shot("popup-Inbox", "Inbox");
        inbox = guide.Tap(inbox, "Tab1", "test: popup view=InboxUIView");
        guide.Tap(inbox, "Back", Menu);
    }

    public void Buddies() => ThereAndBack("Social", "Social", "Buddies");

    public void Gifts() => ThereAndBack("Gift", "Gifting", "Gifts");

    // A screen of the feature bar opened by its button, its shot kept, closed by its back button.
    private void ThereAndBack(string button, string view, string title)
    {
        var screen = guide.Tap(_menu, button, "test: popup view=" + view + "UIView");
        guide.Shot("popup-" + view, title);
        guide.Tap(screen, "Back", Menu);
    }

    /// <summary>The fortune wheel, spun once for free.</summary>
    public void Wheel()
    {
        var button = guide.Player.Lines.Last(l => l.Contains("test: wheel-menu DailyBonus@", StringComparison.Ordinal));
        var start = guide.Tap(button, "DailyBonus", "test: wheel status=Start ", "Free");
        guide.Shot("wheel-start", "Fortune wheel");
        var collect = guide.Tap(start, "Free", "test: wheel status=Collect ", "Collect");
        guide.Shot("wheel-collect", "Fortune wheel: the prize");
        var result = guide.Tap(collect, "Collect", "test: wheel status=Result |test: wheel status=StartPremium ", "Close");
        guide.Tap(result, "Close", Menu);
    }

    public void PiggyBank()
    {
        // The screen tells no controls: its shot, a second after it came up, says it has come in.
        guide.TapAt((InventoryWindowTests.PiggyBankX, InventoryWindowTests.PiggyBankY), "test: shot screen-PiggyBank", "piggy bank");
        guide.TapAt(PiggyBankClose, Menu, "piggy bank close");
    }

    /// <summary>The shop, and a chip pack bought through the simulated store.</summary>
    public void Shop()
    {
        var button = guide.Player.Lines.Last(l => l.Contains("test: shop button at ", StringComparison.Ordinal)).Split(" at ")[1].Split(',');
        var tiles = guide.TapAt((int.Parse(button[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(button[1], System.Globalization.CultureInfo.InvariantCulture)),
            "test: shop tiles " + Fixtures.GraphQl.Users.SeededShop.SmallPack + "@", "shop");
        guide.Shot("shop", "Shop");
        // The simulated store's purchase, validated by the backend, and the chips counted up in the shop's header.
        // The store shows the pack and its price before it charges.
        var dialogue = guide.Tap(tiles, Fixtures.GraphQl.Users.SeededShop.SmallPack, StoreDialogue.Line);
        guide.Tap(dialogue, "Confirm", "Purchase complete. Product: \"" + Fixtures.GraphQl.Users.SeededShop.SmallPack + "\"");
        guide.Next("test: shop tiles " + Fixtures.GraphQl.Users.SeededShop.SmallPack + "@");
        guide.Back(Menu);
    }

    /// <summary>
    /// The carousel's arrows, each tap seen to bring another table to the middle, and the tournament the right one
    /// brings there: its overview, opened from the side menu it slides out.
    /// </summary>
    public void Tournament()
    {
        guide.TapAt(LeftArrow, "test: carousel centred=", "left arrow");
        guide.TapAt(RightArrow, "test: carousel centred=", "right arrow");
        // The tournament's line names its side menu's button once the menu has slid out.
        var centred = guide.TapAt(RightArrow, "test: carousel centred=", "right arrow");
        if (!TourGuide.Has(centred, "Overview"))
        {
            centred = guide.Next(" Overview@");
        }

        var overlay = guide.Tap(centred, "Overview", "test: tournament overlay ");
        guide.Shot("tournament-1", "Tournament");
        guide.Tap(overlay, "Close", Menu);
    }

    public void GameModes()
    {
        var modes = guide.Tap(_menu, "GameMode", "test: game modes chosen=");
        guide.Tap(modes, "generic.ok", Menu);
    }
}
