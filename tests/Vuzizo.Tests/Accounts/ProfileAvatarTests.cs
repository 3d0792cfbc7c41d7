/*
 * Checks where a profile gets its large avatar and what it delivers when no source has one. A
 * request is answered from the kept picture first, then from the atlases, then from the assets or
 * a web download, and built-in names stop at the atlases. The atlas and asset fakes record what
 * they are asked, so a test can prove that a source was left alone as well as that it was used.
 * Profile wires a new profile to these shared fakes, and Deliver collects the answers, where null
 * means no picture.
 */
using Engine.Drawing;
using Engine.Injection;
using Engine.Promises;
using Engine.Routines;
using Engine.UI.Sprites;
using Fixtures;
using Fixtures.AssetClient;
using Fixtures.Clients;
using Fixtures.Media;
using Vuzizo.Tests.Startup.Client;
using Pelorin.AssetManager.Api;
using Pelorin.Common.Network.V1;
using Vuzizo.Accounts;

namespace Vuzizo.Tests.Accounts;

public class ProfileAvatarTests
{
    // One white pixel.
    private static readonly byte[] Png = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8/5+hHgAHggJ/PchI7wAAAABJRU5ErkJggg==");

    private readonly HttpBed _http = new();
    private readonly Atlases _atlases = new();
    private readonly Assets _assets = new();
    private readonly List<Sprite?> _delivered = [];
    private int _deliveries;

    [Fact]
    public void AKeptPicture_IsDeliveredAtOnce_AndNoSourceIsAsked()
    {
        var profile = Profile("app_img_avatar_1");
        var picture = Sprite("kept");
        profile.SetAvatar(picture);

        // The profile has a usable address, so only the kept picture explains why the atlases and
        // assets are not asked.
        profile.GetLargeAvatarImage(Deliver, "small");

        Assert.Equal([picture], _delivered);
        Assert.Empty(_atlases.Asked);
        Assert.Empty(_assets.Asked);
    }

    [Fact]
    public void NoAvatarAndNoFacebookId_DeliversNothingAtOnce_AndNoCallbackIsNoCall()
    {
        var profile = Profile("");

        // A request without a callback must pass quietly and leave no entry, so the one null below
        // belongs to the second request.
        profile.GetLargeAvatarImage(null, "small");
        profile.GetLargeAvatarImage(Deliver, "small");

        Assert.Equal([null], _delivered);
        Assert.Empty(_atlases.Asked);
    }

    [Fact]
    public void AFacebookPlayerWithoutAvatar_TakesTheFacebookPicturesAddress_ForThisAndLaterRequests()
    {
        var profile = Profile("");
        profile.FacebookId = "fb-7";
        // The atlas fake holds the picture under the address made from the id and the requested
        // size. The sprite can only arrive if the profile builds that address and asks for it.
        _atlases.Sprites["https://graph.facebook.example/fb-7/picture?type=small"] = Sprite("facebook");

        profile.GetLargeAvatarImage(Deliver, "small");

        // The address is stored on the profile, so later requests start from it as from any other
        // avatar.
        Assert.Equal("https://graph.facebook.example/fb-7/picture?type=small", profile.AvatarUrl);
        Assert.Equal("facebook", Assert.Single(_delivered)!.Name);
    }

    [Fact]
    public void ABuiltInAvatar_ComesFromTheAtlases_AndIsKept()
    {
        var profile = Profile("app_img_avatar_3");
        _atlases.Sprites["app_img_avatar_3"] = Sprite("atlas");

        profile.GetLargeAvatarImage(Deliver, "small");
        // The second request must be served from the picture kept by the first: two deliveries,
        // but one question to the atlases.
        profile.GetLargeAvatarImage(Deliver, "small");

        Assert.Equal(["atlas", "atlas"], _delivered.Select(s => s!.Name));
        Assert.Single(_atlases.Asked);
        Assert.Empty(_assets.Asked);
    }

    [Fact]
    public void AnAvatarAddressNoAtlasHolds_ComesFromTheAssets()
    {
        var profile = Profile("https://cdn.example.com/avatars/9.png");
        // The atlas fake has no entry for this address and answers null, which sends the profile
        // on to the assets.
        _assets.Sprites["https://cdn.example.com/avatars/9.png"] = Sprite("asset");

        profile.GetLargeAvatarImage(Deliver, "small");

        Assert.Equal("asset", Assert.Single(_delivered)!.Name);
        Assert.Same(_delivered[0], profile.LargeAvatar);
    }

    [Fact]
    public void ABuiltInAvatarNoSourceHolds_IsNotAskedOfTheAssetsNorOfTheNetwork_AndDeliversNothingAtOnce()
    {
        // The file ending does not stop the name from counting as built in.
        var profile = Profile("app_img_avatar_12.png");

        profile.GetLargeAvatarImage(Deliver, "small");

        Assert.Equal([null], _delivered);
        Assert.Empty(_assets.Asked);
        // No specification reached the request factory, so no download was even started.
        Assert.Empty(_http.Proxies.Specifications);
    }

    [Theory]
    [InlineData("/etc/passwd", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("file:/etc/passwd", false)]
    [InlineData("../x.png", false)]
    [InlineData("avatars/../../x.png", false)]
    [InlineData("http://cdn.example.com/avatars/9.png", false)]
    [InlineData("https://cdn.example.com/avatars/9.png", true)]
    public void AnAvatarAddressOfAnotherPlayer_ReachesTheAssetsOnlyAsAnHttpsAddress(string address, bool loaded)
    {
        var profile = Profile(address);
        // The fake would serve a sprite for every address in the table. A null delivery therefore
        // means the profile held the address back, not that the asset was missing.
        _assets.Sprites[address] = Sprite("asset");

        profile.GetLargeAvatarImage(Deliver, "small");

        Assert.Equal(loaded ? [address] : [], _assets.Asked);
        Assert.Equal(loaded ? "asset" : null, Assert.Single(_delivered)?.Name);
        Assert.Empty(_http.Proxies.Specifications);
    }

    [Fact]
    public async Task APictureOnTheWeb_IsDownloadedAndDecoded_AndAFailedDownloadDeliversNothing()
    {
        await using var backend = await BackendFixture.StartAsync();
        var media = backend.Module<MediaModule>();
        media.Serve("avatars/me.png", Png);
        var found = Profile(media.Url("avatars/me.png"));
        // Nothing is served under this path, so the download fails and the callback must still
        // come, with null.
        var missing = Profile(media.Url("avatars/gone.png"));

        found.GetLargeAvatarImage(Deliver, "small");
        missing.GetLargeAvatarImage(Deliver, "small");
        // Downloads finish later, so the loop is pumped until both callbacks have come; checking
        // sooner would find the list incomplete.
        _http.Pump(() => _deliveries == 2);

        // The two downloads may end in either order, so the picture is found by not being null and
        // not by position.
        var picture = Assert.Single(_delivered, s => s is not null);
        // A size of 1 by 1 is that of the served image, which shows that the bytes were really
        // decoded.
        Assert.Equal((1, 1), ((int)picture!.Region.Width, (int)picture.Region.Height));
        Assert.Same(picture, found.LargeAvatar);
        Assert.Null(missing.LargeAvatar);
    }

    private void Deliver(Sprite? sprite)
    {
        _deliveries++;
        _delivered.Add(sprite);
    }

    private Profile Profile(string avatarUrl)
    {
        var container = new DiContainer();
        container.Bind<IAvatarAtlases>().FromInstance(_atlases);
        container.Bind<IFacebookPictures>().FromInstance(new StandInFacebook());
        container.Bind<IAssetManager>().FromInstance(_assets);
        container.Bind<WebRequest.Factory.IRoutineBased>().FromInstance(_http.Factory);
        container.Bind<RoutineHost>().FromInstance(_http.Host.Routines);
        var profile = new Profile { AvatarUrl = avatarUrl };
        // Injection comes after the address is set, so the profile must accept an address before
        // it has its sources.
        container.Inject(profile);
        return profile;
    }

    private static Sprite Sprite(string name) => new(name, new SpriteTexture(name, 8, 8));

    private sealed class Atlases : IAvatarAtlases
    {
        public Dictionary<string, Sprite> Sprites { get; } = new(StringComparer.Ordinal);

        public List<string> Asked { get; } = [];

        public void GetAvatarSprite(string name, Action<Sprite?> onDone)
        {
            Asked.Add(name);
            // Answers before returning, so tests that end at the atlases need no pumping.
            onDone(Sprites.GetValueOrDefault(name));
        }
    }

    /// <summary>Assets by identifier; only the one-argument load is the profile's.</summary>
    private sealed class Assets : IdentifierAssetManager
    {
        public Dictionary<string, Sprite> Sprites { get; } = new(StringComparer.Ordinal);

        public List<string> Asked { get; } = [];

        public override IPromise<T> Get<T>(string identifier)
        {
            // Noted before the lookup, so failed requests count as asked too.
            Asked.Add(identifier);
            // An unknown identifier, or a sprite asked for as another type, gives a rejected
            // promise and not null, so the profile has to handle the failure to go on or deliver
            // nothing.
            return Sprites.TryGetValue(identifier, out var sprite) && sprite is T asset
                ? Promise<T>.Resolved(asset)
                : Promise<T>.Rejected(new InvalidOperationException("No asset " + identifier));
        }

        protected override string Serves => "avatar sprites";
    }
}
