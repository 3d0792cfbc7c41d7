/*
 * Drives SpecialEventManager with scripted assets, so each test settles downloads by hand and
 * checks the requests, models, logged warnings and fired signals. Setup is the entry point: it
 * turns the listed events into models and asks for one configuration and five pictures for each
 * accepted event. Tests then resolve or reject these loads and may call Setup again to see what is
 * kept, dropped or loaded anew. The constructor wires the bus to a list of fired names, which
 * shows how often the list or the current event was announced.
 */
using Engine.Drawing;
using Engine.Hosting;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.Tables;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Events;
using Vuzizo.Interface.Theming;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Events;

public sealed class SpecialEventManagerTests
{
    private const string Root = "https://media.example.com/live/events";

    private readonly HeadlessHost _host = new();
    private readonly SignalBus _bus = new();
    private readonly ScriptedEventAssets _assets = new();
    private readonly MenuPlatform _platform = new();
    private readonly List<string> _fired = [];
    private readonly SpecialEventManager _manager;

    /// <summary>
    /// The signals are declared and subscribed before the manager exists, so nothing it fires is
    /// missed. The manager is built here because field initializers cannot read the other instance
    /// fields.
    /// </summary>
    public SpecialEventManagerTests()
    {
        _bus.DeclareSignal<SpecialEventManagerChangedSignal>();
        _bus.DeclareSignal<SpecialEventManagerCurrentChangedSignal>();
        _bus.Subscribe<SpecialEventManagerChangedSignal>(_ => _fired.Add("changed"));
        _bus.Subscribe<SpecialEventManagerCurrentChangedSignal>(_ => _fired.Add("current"));
        _manager = new SpecialEventManager(_bus, _assets, _platform, _host.Clock);
    }

    /// <summary>
    /// Only a phone gets its own folder in high definition; the web and the undetermined Basis type
    /// share the tablet's pictures.
    /// </summary>
    public static TheoryData<PlatformType, string> DeviceFolders() => new()
    {
        { PlatformType.Phone, "/Phone/hd/" },
        { PlatformType.Tablet, "/Tablet/sd/" },
        { PlatformType.Web, "/Tablet/sd/" },
        { PlatformType.Basis, "/Tablet/sd/" },
    };

    [Theory]
    [MemberData(nameof(DeviceFolders))]
    public void AnEventsPictures_AreLoadedFromTheFolderOfTheDeviceClass_AndItsConfigurationPastTheCaches(PlatformType type, string folder)
    {
        // The device class is set before Initialize and Setup, so it is in place whichever of them
        // reads it.
        _platform.PlatformType = type;
        _manager.Initialize();

        _manager.Setup([Event(9001, "carnival")]);

        // The comparison also fixes the order: the configuration first, then the pictures. The
        // milliseconds since the epoch make the configuration's address a new one over time, which
        // is how it passes the caches. The expected number is read after Setup, so it matches only
        // while the host's clock stands still in between.
        Assert.Equal(
            [
                Root + "/carnival/config.json?" + (long)DateTimeUtility.GetUtcSinceEpoch(_host.Clock).TotalMilliseconds,
                Root + "/carnival" + folder + "tiles_mainmenu/specialevent_app_img_mainmenu_icon.png",
                Root + "/carnival" + folder + "cards/specialevent_card_backside.png",
                Root + "/carnival" + folder + "background/ingame/bg_CenterFrame.png",
                Root + "/carnival" + folder + "background/ingame/corner_top_left.png",
                Root + "/carnival" + folder + "background/ingame/corner_top_right.png",
            ],
            _assets.Asked.Select(a => a.Identifier));
        // Nothing has been settled, so all six items are still listed: the configuration under its
        // file name, the pictures under their sprite ids.
        Assert.Equal(["config.json", "MenuIcon", "CardBack", "GameCenterFrame", "GameTopLeftCorner", "GameTopRightCorner"], _manager.Models.Single().LoadingAssets);
        Assert.Equal(["changed"], _fired);
    }

    /// <summary>
    /// The first five rows spoil the root (plain http to a remote host, a relative address, a file
    /// address, a bare path, none at all) and the last four spoil the name. Plain http to a
    /// loopback address is accepted, as the escaping test below shows.
    /// </summary>
    public static TheoryData<string?, string?> RefusedAddresses() => new()
    {
        { "http://media.example.com/live/events", "carnival" },
        { "events/carnival", "carnival" },
        { "file:///data/events", "carnival" },
        { "/data/events", "carnival" },
        { null, "carnival" },
        { Root, ".." },
        { Root, "." },
        { Root, "" },
        { Root, null },
    };

    [Theory]
    [MemberData(nameof(RefusedAddresses))]
    public void AnEventWhoseMediaRootIsNoHttpsAddress_OrWhoseNameLeavesIt_LoadsNothing_AndSaysWhy(string? root, string? name)
    {
        _manager.Setup([new SyncSpecialEventResponse { tableConfigId = 1, mediaRootUrl = root, eventName = name }]);

        // A refused event still gets its model and the list is still announced; only its downloads
        // are left out.
        Assert.Empty(_assets.Asked);
        Assert.Empty(_manager.Models.Single().LoadingAssets);
        Assert.Contains(_host.Messages, m => m.Type == LogType.Warning && m.Text.StartsWith("SpecialEventManager ## Nothing is downloaded", StringComparison.Ordinal));
        Assert.Equal(["changed"], _fired);
    }

    /// <summary>
    /// The name always ends up as one path segment. In "../x" the slash becomes %2F, giving
    /// "..%2Fx", which no longer climbs a folder, so it is loaded where a bare ".." is refused. The
    /// second row shows that a root ending in a slash does not produce two, and that blanks,
    /// apostrophes and accents are escaped as UTF-8 bytes.
    /// </summary>
    [Theory]
    [InlineData(Root, "../x", Root + "/..%2Fx/config.json?")]
    [InlineData(Root + "/", "carnaval d'été", Root + "/carnaval%20d%27%C3%A9t%C3%A9/config.json?")]
    [InlineData("http://127.0.0.1:5080/media/live/events", "a/b", "http://127.0.0.1:5080/media/live/events/a%2Fb/config.json?")]
    public void TheEventsName_IsEscapedAsOneFolderBelowTheRoot(string root, string name, string configStart)
    {
        _manager.Setup([new SyncSpecialEventResponse { tableConfigId = 1, mediaRootUrl = root, eventName = name }]);

        // The configuration is the first load asked for, and only the start is compared because
        // the time follows the question mark.
        Assert.StartsWith(configStart, _assets.Asked[0].Identifier, StringComparison.Ordinal);
    }

    /// <summary>
    /// Six loads are asked for at first and one of them fails. The second Setup then adds seven:
    /// the failed frame again, plus six for the new event.
    /// </summary>
    [Fact]
    public void AnEventListedAgain_KeepsItsModelConfigurationAndPictures_AndLoadsOnlyWhatIsMissing()
    {
        _manager.Setup([Event(9001, "carnival")]);
        var model = _manager.Models.Single();
        // The null body shows that a missing colour does not spoil the rest of the configuration.
        _assets.Resolve("config.json", """{"style":{"colors":{"title":"#FFAA00","boxBackground":["#000000","#FFFFFF"],"body":null}}}""");
        _assets.Resolve("icon.png", Texture());
        _assets.Resolve("backside.png", Texture());
        _assets.Reject<SpriteTexture>("CenterFrame", new InvalidOperationException("404"));
        _assets.Resolve("top_left", Texture());
        _assets.Resolve("top_right", Texture());
        // Taken before the second Setup, so that Skip(asked) below leaves only the requests which
        // that call makes.
        var asked = _assets.Asked.Count;

        // A new response object with the same id and a changed end time: the model must stay the
        // same instance while its Response moves on to this object.
        var renamed = Event(9001, "carnival");
        renamed.endTs = 99;
        _manager.Setup([renamed, Event(9002, "spring")]);

        Assert.Same(model, _manager.Models[0]);
        Assert.Same(renamed, model.Response);
        Assert.Equal("#FFAA00", model.Config!.style!.colors!.title);
        Assert.Equal(["#000000", "#FFFFFF"], model.Config.style.colors.boxBackground);
        Assert.Equal(["bg_CenterFrame.png"], _assets.Asked.Skip(asked).Where(a => a.Identifier.Contains("/carnival/", StringComparison.Ordinal)).Select(a => a.Identifier.Split('/')[^1]));
        Assert.Equal(6, _assets.Asked.Skip(asked).Count(a => a.Identifier.Contains("/spring/", StringComparison.Ordinal)));
        // The address whose load failed must also have been released, not just asked for a second
        // time.
        Assert.Contains(_assets.Released, id => id.EndsWith("bg_CenterFrame.png", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEventNoLongerListed_IsDropped_AndAMissingListClearsThemAll()
    {
        // The model of "b" is fetched before the list is cleared, as Models is empty afterwards.
        // Each of the three Setup calls announces a change, including the one given null.
        _manager.Setup([Event(1, "a"), Event(2, "b")]);
        _manager.Setup([Event(2, "b")]);
        var kept = _manager.Models.Single();

        _manager.Setup(null);

        Assert.Equal("b", kept.Name);
        Assert.Empty(_manager.Models);
        Assert.Equal(["changed", "changed", "changed"], _fired);
    }

    /// <summary>
    /// Five of the six loads are settled and only the top right corner stays open. That one is
    /// enough to hold back the whole event, so the failed configuration is not asked for again
    /// until a Setup that finds nothing loading.
    /// </summary>
    [Fact]
    public void WhileOnePictureOfAnEventIsLoading_ANewPreloadStartsNothing_NotEvenTheConfiguration()
    {
        _manager.Setup([Event(9001, "carnival")]);
        _assets.Reject<string>("config.json", new InvalidOperationException("500"));
        foreach (var part in new[] { "icon.png", "backside.png", "CenterFrame", "top_left" })
        {
            _assets.Resolve(part, Texture());
        }

        var asked = _assets.Asked.Count;
        _manager.Setup([Event(9001, "carnival")]);

        // The count stays at six: the second Setup logged its message and asked for nothing.
        Assert.Equal(asked, _assets.Asked.Count);
        Assert.Equal(["GameTopRightCorner"], _manager.Models.Single().LoadingAssets);
        Assert.Contains(_host.Messages, m => m.Text == "SpecialEventManager ## Loading is already in progress! Name: carnival");
    }

    [Fact]
    public void CallersWaitingForAnItem_AreCalledOnceItHasLoaded_AndLaterCallersAtOnce()
    {
        _manager.Setup([Event(9001, "carnival")]);
        var model = _manager.Models.Single();
        // Collects the callbacks in the order they run. The first two are registered while the
        // loads are open and run on Resolve; the third is registered after the load and runs
        // inside GetSprite itself.
        var seen = new List<string>();
        model.GetConfig(c => seen.Add("config " + c.style?.colors?.body));
        model.GetSprite(SpecialEventSpriteId.CardBack, s => seen.Add("back " + s?.Name));

        _assets.Resolve("config.json", """{"style":{"colors":{"body":"#112233"}}}""");
        _assets.Resolve("backside.png", Texture());
        model.GetSprite(SpecialEventSpriteId.CardBack, s => seen.Add("again " + (s is null ? "none" : $"{s.Region.Width}x{s.Region.Height} {s.Pivot.X} {s.PixelsPerUnit}")));

        // The sprite is named after its id and not after the texture "picture". It covers the
        // whole 4 by 2 texture, with its pivot in the middle and 100 pixels to a unit.
        Assert.Equal(["config #112233", "back CardBack", "again 4x2 0.5 100"], seen);
        Assert.True(model.HasConfig);
        Assert.NotNull(model.TryGetSprite(SpecialEventSpriteId.CardBack));
        // The menu icon was never resolved, so asking without waiting gives null.
        Assert.Null(model.TryGetSprite(SpecialEventSpriteId.MenuIcon));
    }

    /// <summary>
    /// A rejected promise is reported with "Then". A load that succeeds but whose text is no JSON,
    /// or is the JSON word null, is reported with "Catch".
    /// </summary>
    public static TheoryData<string, string, string> FailedDownloads() => new()
    {
        { "rejected", "config", "SpecialEventManager ## Then: Config download failed! Url: " },
        { "not JSON", "config", "SpecialEventManager ## Catch: Config download failed! Url: " },
        { "null", "config", "SpecialEventManager ## Catch: Config download failed! Url: " },
        { "rejected", "sprite", "SpecialEventManager ## Then: Sprite download failed! SpriteId: CardBack, Url: " },
    };

    [Theory]
    [MemberData(nameof(FailedDownloads))]
    public void AFailedDownload_IsLogged_LeavesTheLoadingList_AndLeavesItsCallersWaiting(string how, string item, string warning)
    {
        _manager.Setup([Event(9001, "carnival")]);
        var model = _manager.Models.Single();
        var called = 0;
        // Both callers raise the same counter, so it stays at zero only if neither the failed item
        // nor the open one calls back.
        model.GetConfig(_ => called++);
        model.GetSprite(SpecialEventSpriteId.CardBack, _ => called++);

        switch (how, item)
        {
            case ("rejected", "config"):
                _assets.Reject<string>("config.json", new InvalidOperationException("500"));
                break;
            case ("rejected", _):
                _assets.Reject<SpriteTexture>("backside.png", new InvalidOperationException("404"));
                break;
            default:
                // The case "null" delivers the four letters as a document, which parses but holds
                // no object; "not JSON" delivers a page that does not parse.
                _assets.Resolve("config.json", how == "null" ? "null" : "<html>");
                break;
        }

        Assert.Equal(0, called);
        // The configuration is listed by file name and a picture by its sprite id, so the text to
        // look for depends on the item.
        Assert.DoesNotContain(item == "config" ? "config.json" : "CardBack", model.LoadingAssets);
        Assert.Contains(_host.Messages, m => m.Type == LogType.Warning && m.Text.StartsWith(warning, StringComparison.Ordinal));
    }

    [Fact]
    public void TheCurrentEvent_IsTheModelOfTheSameEvent_OrNoneForAnEventNotListed_AndEitherWayAnnounced()
    {
        _manager.Setup([Event(1, "a"), Event(2, "b")]);

        // The name differs on purpose: the match goes by tableConfigId, so id 2 finds the second
        // model although that one is called "b".
        _manager.SetCurrent(Event(2, "renamed"));
        var chosen = _manager.Current;
        _manager.SetCurrent(Event(3, "c"));

        Assert.Same(_manager.Models[1], chosen);
        Assert.Null(_manager.Current);
        Assert.Null(((ISpecialEventSource)_manager).Current);
        // Choosing an unlisted event clears the current one and is announced just like a match,
        // hence "current" twice.
        Assert.Equal(["changed", "current", "current"], _fired);
    }

    /// <summary>
    /// Only the language stored in the translation is lower-cased. Asking for "fr" therefore finds
    /// the entry "FR", while asking for "FR" compares it with "fr" and falls back. German has an
    /// entry without a text, which falls back as well.
    /// </summary>
    [Theory]
    [InlineData("fr", "Carnaval")]
    [InlineData("en", "Carnival")]
    [InlineData("FR", "SPECIAL_EVENT")]
    [InlineData("de", "SPECIAL_EVENT")]
    public void TheLocalizedName_MatchesTheLowerCasedLanguage_AndFallsBack(string language, string name)
    {
        var model = new SpecialEventModel(new SyncSpecialEventResponse
        {
            translations = [new() { language = "FR", translation = "Carnaval" }, new() { language = "en", translation = "Carnival" }, new() { language = "de" }],
        });

        Assert.Equal(name, model.GetNameLocalized(language));
    }

    /// <summary>
    /// The path returned is relative to the device folder. An id without a picture gives an empty
    /// string and a warning instead of an exception.
    /// </summary>
    [Fact]
    public void ThePathOfAnIdWithoutAPicture_IsEmpty_AndSaidSo()
    {
        Assert.Equal(string.Empty, _manager.GetSpriteUrl(SpecialEventSpriteId.Basis));
        Assert.Equal("cards/specialevent_card_backside.png", _manager.GetSpriteUrl(SpecialEventSpriteId.CardBack));
        Assert.Contains(_host.Messages, m => m.Type == LogType.Warning && m.Text == "SpecialEventManager ## Unknown SpriteId: Basis");
    }

    /// <summary>
    /// The id goes into tableConfigId, by which the manager recognises an event it already has.
    /// </summary>
    private static SyncSpecialEventResponse Event(long id, string name) => new() { tableConfigId = id, eventName = name, mediaRootUrl = Root };

    /// <summary>
    /// Width and height differ, so a swapped pair would show in the sprite's region.
    /// </summary>
    private static SpriteTexture Texture() => new("picture", 4, 2);
}
