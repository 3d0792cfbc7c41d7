using Vuzizo.Accounts;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Profile;

/// <summary>
/// The profile's face and frame: the player's own avatar as the menu's avatar gets it, another player's through the
/// social screens' picture rules, and the worn frame over either. A picture that comes after the screen closed is
/// dropped.
/// </summary>
public sealed class ProfileAvatar
{
    private readonly ProfileUIViewController _screen;
    private PlayerPictures? _pictures;

    public ProfileAvatar(ProfileUIViewController screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    /// <summary>The pictures of this screen's life: a built-in avatar, or an https address on the backend's media host, each asked for once.</summary>
    public PlayerPictures Pictures => _pictures ??= new PlayerPictures(_screen.SpriteAtlasManager, _screen.AssetManager, _screen.AppManager.GetMediaUrl());

    private ProfileParts Parts => _screen.Parts;

    private bool IsGone => _screen.IsDisposed || _screen.View.IsDestroyed;

    /// <summary>
    /// The player's own face as the menu's avatar gets it: the built-in avatar of that name (the default user avatar when
    /// the player has none) from the avatar atlases, else whatever the account itself loads from its address.
    /// </summary>
    public void RequestOwnAvatar()
    {
        var account = _screen.Account;
        var url = string.IsNullOrEmpty(account.AvatarUrl) ? AccountUtils.GetDefaultUserAvatarUrl() : account.AvatarUrl;
        _screen.SpriteAtlasManager.GetSprite(url, [SpriteAtlasId.Avatar, SpriteAtlasId.AvatarRemote], sprite =>
        {
            if (sprite is not null)
            {
                ShowAvatar(sprite);
            }
            else if (!_screen.IsDisposed)
            {
                account.GetLargeAvatarImage(ShowAvatar, Vuzizo.Accounts.Profile.SmallPicture);
            }
        });
    }

    // The address is another player's, taken from server data: it goes through the same checks as the buddies' rows,
    // never straight to the asset manager or the network.
    public void RequestShownAvatar()
    {
        if (_screen.ShownProfile is not { } shown)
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

    /// <summary>
    /// The worn frame (the default one for none) over the face; the frame's image stays off until its picture has come,
    /// since an image without one draws a plain square over the face.
    /// </summary>
    public void ShowAvatarFrame(ActiveAvatarFrame? frame)
    {
        var avatar = Parts.PlayerAvatar;
        if (avatar.AvatarFrame is not { } image)
        {
            return;
        }

        image.Enabled = false;
        var name = string.IsNullOrEmpty(frame?.name) || frame.name == AvatarUIElement.DefaultFrameName
            ? (avatar.IsBig ? AvatarUIElement.AvatarFrameGreenBigUrl : AvatarUIElement.AvatarFrameGreenMedUrl)
            : (avatar.IsBig ? frame.clientConfig?.highResUrl : frame.clientConfig?.medResUrl) ?? string.Empty;
        _screen.SpriteAtlasManager.GetSprite(name, SpriteAtlasId.Item, sprite =>
        {
            if (IsGone || sprite is null)
            {
                return;
            }

            image.Sprite = sprite;
            image.Enabled = true;
        });
    }

    private void ShowAvatar(Engine.UI.Sprites.Sprite? sprite)
    {
        if (IsGone || Parts.PlayerAvatar.AvatarImage is not { } image)
        {
            return;
        }

        if (sprite is not null)
        {
            image.Sprite = sprite;
        }
    }
}
