using Engine.Drawing;
using Engine.UI.Sprites;
using Pelorin.AssetManager.Api;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Social.Buddies.Shared;

/// <summary>
/// The pictures of other players and messages: only https addresses on the backend's media host reach the network,
/// built-in names come from the atlases, and each picture is asked for once in a screen's life.
/// </summary>
public sealed class PlayerPicturesTests
{
    private const string Media = "https://media.example.com/";
    private const string Face = "https://media.example.com/avatars/7.png";
    /// <summary>
    /// On the same host as Face, so it passes the address check and fails only when a test rejects
    /// it.
    /// </summary>
    private const string Fallback = "https://media.example.com/fb/7.png";

    private readonly PopupBed _bed = new();
    private readonly PendingPictures _assets = new();

    private PlayerPictures Pictures(string? mediaUrl = Media) => new(_bed.Atlases, _assets, mediaUrl);

    // The avatar atlases are looked up over a few frames before the asset manager is asked.
    private void Settle() => _bed.Host.Frames(60);

    private static Sprite Picture(string name) => new(name, new SpriteTexture(name, 4, 4));

    /// <summary>
    /// The near misses matter most: the host ending in evil.net starts with the allowed host, so a
    /// prefix comparison would admit it, and the file address with the media host is wrong only in
    /// its scheme. A different port is refused too, while upper case in the host is not.
    /// </summary>
    public static TheoryData<string, bool> Addresses => new()
    {
        // the avatar's address, whether it is downloaded
        { Face, true },
        { "https://MEDIA.example.com/avatars/7.png", true },
        { "http://media.example.com/avatars/7.png", false },
        { "https://cdn.example.net/avatars/7.png", false },
        { "https://media.example.com:8443/avatars/7.png", false },
        { "https://media.example.com.evil.net/avatars/7.png", false },
        { "file:///etc/passwd", false },
        { "file://media.example.com/avatars/7.png", false },
        { "/home/player/avatar.png", false },
        { "../../avatar.png", false },
        { "C:\\Users\\player\\avatar.png", false },
        { "~/avatar.png", false },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Only_an_https_address_on_the_media_host_is_downloaded(string address, bool downloaded)
    {
        var pictures = Pictures();
        var shown = new List<Sprite>();

        pictures.LoadAvatar(address, null, "Row", shown.Add);
        Settle();
        if (downloaded)
        {
            _assets.Pending[address].Resolve(Picture("face"));
        }

        // The upper-case row expects its own spelling here, so the address must be passed on as
        // given and not normalised.
        Assert.Equal(downloaded ? [address] : [], _assets.Asked);
        Assert.Equal(downloaded ? ["face"] : [], shown.Select(s => s.Name));
        Assert.Equal(downloaded, !_bed.Host.Messages.Any(m => m.Text.Contains("refused picture address", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Face is accepted when the media host is set, so a refusal here comes from the missing or
    /// unparsable host alone.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not an address")]
    public void Without_a_media_host_from_the_backend_nothing_is_downloaded(string? mediaUrl)
    {
        var pictures = Pictures(mediaUrl);
        var shown = new List<Sprite>();

        pictures.LoadAvatar(Face, null, "Row", shown.Add);
        Settle();

        Assert.Empty(_assets.Asked);
        Assert.Empty(shown);
    }

    /// <summary>
    /// The avatar callback is not invoked when nothing is found, not even with null; LoadItem
    /// differs and answers null.
    /// </summary>
    [Fact]
    public void A_name_the_built_in_atlases_lack_is_not_looked_up_as_a_local_asset()
    {
        var pictures = Pictures();
        var shown = new List<Sprite>();

        pictures.LoadAvatar("app_img_avatar_99.png", null, "Row", shown.Add);
        Settle();

        Assert.Empty(shown);
        Assert.Empty(_assets.Asked);
        Assert.Contains(_bed.Host.Messages, m => m.Text.Contains("no picture at app_img_avatar_99.png", StringComparison.Ordinal));
    }

    [Fact]
    public void Rows_asking_for_one_picture_while_it_loads_and_after_share_one_download()
    {
        var pictures = Pictures();
        var shown = new List<string>();

        pictures.LoadAvatar(Face, null, "Row", s => shown.Add("first " + s.Name));
        pictures.LoadAvatar(Face, null, "Row", s => shown.Add("second " + s.Name));
        Settle();
        _assets.Pending[Face].Resolve(Picture("face"));
        // No frames run after this call, so a picture already loaded has to reach the callback
        // within the call itself.
        pictures.LoadAvatar(Face, null, "Row", s => shown.Add("redraw " + s.Name));

        Assert.Equal(["first face", "second face", "redraw face"], shown);
        Assert.Equal([Face], _assets.Asked);
        Assert.Equal(1, pictures.Requests);
    }

    [Fact]
    public void A_missing_picture_is_not_asked_again_on_a_redraw_and_its_fallback_is_tried_once()
    {
        var pictures = Pictures();
        var shown = new List<Sprite>();

        pictures.LoadAvatar(Face, Fallback, "Row", shown.Add);
        Settle();
        _assets.Pending[Face].Reject(new InvalidOperationException("404"));
        // No frames run between the two rejections, so the fallback's request must be open by the
        // time the first rejection returns.
        _assets.Pending[Fallback].Reject(new InvalidOperationException("404"));
        pictures.LoadAvatar(Face, Fallback, "Row", shown.Add);
        Settle();

        Assert.Empty(shown);
        Assert.Equal([Face, Fallback], _assets.Asked);
        Assert.Contains(_bed.Host.Messages, m => m.Text.Contains("2nd try also failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_avatar_shows_its_fallback_picture()
    {
        var pictures = Pictures();
        var shown = new List<Sprite>();

        pictures.LoadAvatar(Face, Fallback, "Row", shown.Add);
        Settle();
        _assets.Pending[Face].Reject(new InvalidOperationException("404"));
        _assets.Pending[Fallback].Resolve(Picture("facebook"));

        Assert.Equal(["facebook"], shown.Select(s => s.Name));
    }

    /// <summary>
    /// Settle is left out on purpose: both the refused and the null address must call back with
    /// null before LoadItem returns.
    /// </summary>
    [Fact]
    public void A_refused_address_answers_an_item_request_with_no_picture_at_once()
    {
        var pictures = Pictures();
        var answers = new List<Sprite?>();

        pictures.LoadItem("file:///etc/passwd", answers.Add);
        pictures.LoadItem(null, answers.Add);

        Assert.Equal([null, null], answers);
        Assert.Empty(_assets.Asked);
    }
}
