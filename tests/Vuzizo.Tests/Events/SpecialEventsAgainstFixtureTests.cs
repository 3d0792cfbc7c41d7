/*
 * Runs the special-event manager against a media server on the local machine, with real requests,
 * decoding and storage in place of scripted promises. InitializeAsync starts the backend, opens a
 * temporary folder and builds the manager for a phone; the tests then call Setup and pump the host
 * until the downloads are over. Besides the resulting models and pixels, they check the server's
 * request counts, which show what was fetched and what was left alone.
 */
using Engine.Drawing;
using Engine.Logging;
using Engine.Signals;
using Engine.Storage;
using Engine.UI.Sprites;
using Fixtures;
using Fixtures.AssetClient;
using Fixtures.Clients;
using Fixtures.Media;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Events;
using Vuzizo.Interface.Theming;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Events;

/// <summary>The special-event manager downloading the seeded event through a real asset manager from the fixture's media server.</summary>
public sealed class SpecialEventsAgainstFixtureTests : IAsyncLifetime
{
    private readonly HttpBed _http = new();
    /// <summary>
    /// xUnit creates a new instance for each test, so the fresh identifier gives each one an empty
    /// folder with nothing stored by an earlier run.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vuzizo-events-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// No test here subscribes to the two signals the manager fires, so the bus is told to accept
    /// that.
    /// </summary>
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);
    private BackendFixture _backend = null!;
    private LoopbackAssetManager _assets = null!;
    private SpecialEventManager _manager = null!;

    /// <summary>
    /// The order matters: the folder must exist before it is opened, and the signals are declared
    /// before the manager that fires them is built.
    /// </summary>
    public async Task InitializeAsync()
    {
        _backend = await BackendFixture.StartAsync();
        Directory.CreateDirectory(_folder);
        _assets = new LoopbackAssetManager(_http.Host, DataFolder.Open(_folder), webRequests: _http.Factory);
        _bus.DeclareSignal<SpecialEventManagerChangedSignal>();
        _bus.DeclareSignal<SpecialEventManagerCurrentChangedSignal>();
        _manager = new SpecialEventManager(_bus, _assets.Manager, new MenuPlatform { PlatformType = PlatformType.Phone }, _http.Host.Clock);
        _manager.Initialize();
    }

    /// <summary>
    /// The asset manager goes first, so that it is finished with both the server and the folder
    /// before these are taken away.
    /// </summary>
    public async Task DisposeAsync()
    {
        _assets.Dispose();
        await _backend.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Looked up on each use, because the backend exists only once InitializeAsync has run.
    /// </summary>
    private MediaModule Media => _backend.Module<MediaModule>();

    [Fact]
    public void TheSeededEvent_LoadsItsConfigurationAndItsFivePhonePictures_FromTheMediaServer()
    {
        _manager.Setup([SeededEvent(Media.Url(SeededMedia.Root + "/" + SeededMedia.EventsFolder))]);
        var model = _manager.Models.Single();
        // An item leaves the list when it fails as well as when it loads, so an empty list only
        // ends the waiting; the checks below tell whether the downloads succeeded.
        _http.Pump(() => model.LoadingAssets.Count == 0);

        Assert.Equal("#FFD54A", model.Config?.style?.colors?.title);
        Assert.Equal(["#5B1A8C", "#C2185B"], model.Config!.style!.colors!.mainBackground);
        Assert.All(SpecialEventConstant.SpriteIds, id => Assert.NotNull(model.TryGetSprite(id)));
        // The menu's tile shows a real picture: the media server's icon decodes at its full size.
        Assert.Equal((EventIcon.Side, EventIcon.Side), (model.TryGetSprite(SpecialEventSpriteId.MenuIcon)!.Texture.Width, model.TryGetSprite(SpecialEventSpriteId.MenuIcon)!.Texture.Height));
        // One request below the cards folder means the card back was fetched once; none below
        // Tablet means the phone's folder alone was used.
        Assert.Equal(1, Media.RequestCountBelow(SeededMedia.Root + "/" + SeededMedia.EventsFolder + "/" + SeededMedia.EventName + "/Phone/hd/cards"));
        Assert.Equal(0, Media.RequestCountBelow(SeededMedia.Root + "/" + SeededMedia.EventsFolder + "/" + SeededMedia.EventName + "/Tablet"));

        _manager.SetCurrent(model.Response);
        Sprite? back = null;
        ((ISpecialEventSource)_manager).Current!.GetSprite(SpecialEventSpriteId.CardBack, s => back = s);
        // The picture is already loaded, so GetSprite has called back before it returned and no
        // further frames are needed.
        Assert.NotNull(back);

        // The table's cards show a drawn back at the size a card is drawn: a white border round the event's purple
        // field, with gold diamonds on it, not one flat colour stretched over every card.
        var texture = back!.Texture;
        Assert.Equal((EventCardBack.Width, EventCardBack.Height), (texture.Width, texture.Height));
        // Three sample points: the border at the left edge halfway up, the field, and a diamond.
        // The field's 91, 26, 140 is #5B1A8C, the first main background colour of the
        // configuration checked above.
        Assert.Equal(((byte)255, (byte)255, (byte)255), Rgb(texture, 4, EventCardBack.Height / 2));
        Assert.Equal(((byte)91, (byte)26, (byte)140), Rgb(texture, 22, 25));
        Assert.Equal(((byte)232, (byte)184, (byte)64), Rgb(texture, 38, 40));
    }

    /// <summary>
    /// Reads one pixel from a row-by-row array with four bytes per pixel and drops the alpha. In a
    /// picture 10 wide, the pixel at x 4 and y 2 starts at (2 * 10 + 4) * 4 = 96. An x beyond the
    /// width would read from the next row, so callers must stay inside the picture.
    /// </summary>
    private static (byte R, byte G, byte B) Rgb(SpriteTexture texture, int x, int y)
    {
        var pixels = texture.Pixels ?? throw new InvalidOperationException($"The picture {texture.Name} holds no pixels.");
        var i = ((y * texture.Width) + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2]);
    }

    /// <summary>
    /// The first row has a root without a scheme and a good name. In the second, null stands for
    /// the media server's own valid root, so that only the name ".." can be the reason for
    /// refusing.
    /// </summary>
    [Theory]
    [InlineData("media.example.com/live/events", SeededMedia.EventName)]
    [InlineData(null, "..")]
    public void AnEventOutsideAnHttpsRoot_OrWithANameLeavingIt_AsksTheMediaServerNothing(string? root, string name)
    {
        var record = SeededEvent(root ?? Media.Url(SeededMedia.Root + "/" + SeededMedia.EventsFolder));
        record.eventName = name;

        _manager.Setup([record]);
        // A few frames are run before counting, so that a download started by mistake has a chance
        // to reach the server.
        _http.Host.Frames(5);

        Assert.Equal(0, Media.RequestCountBelow(SeededMedia.Root));
        Assert.Empty(_manager.Models.Single().LoadingAssets);
        Assert.Contains(_http.Host.Messages, m => m.Type == LogType.Warning && m.Text.StartsWith("SpecialEventManager ## Nothing is downloaded", StringComparison.Ordinal));
    }

    private static SyncSpecialEventResponse SeededEvent(string root) => new()
    {
        eventName = SeededMedia.EventName,
        tableConfigId = 9001,
        mediaRootUrl = root,
    };
}
