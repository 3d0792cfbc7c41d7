using Engine.Injection;
using Pelorin.AssetManager.Api;
using Vuzizo.App.Manager;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Profile;

/// <summary>Another player's face on the profile: the picture already kept for that player, else one the social screens' rules allow.</summary>
public partial class ProfileUIViewController
{
    private PlayerPictures? pictures;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    /// <summary>The pictures of this screen's life: a built-in avatar, or an https address on the backend's media host, each asked for once.</summary>
    public PlayerPictures Pictures => pictures ??= new PlayerPictures(SpriteAtlasManager, AssetManager, AppManager.GetMediaUrl());

    // The address is another player's, taken from server data: it goes through the same checks as the buddies' rows,
    // never straight to the asset manager or the network.
    private void RequestShownAvatar()
    {
        if (ShownProfile is not { } shown)
        {
            return;
        }

        if (shown.LargeAvatar is { } kept)
        {
            ShowAvatar(kept);
            return;
        }

        Pictures.LoadAvatar(shown.AvatarUrl, null, "ProfileUIViewController", ShowAvatar);
    }
}
