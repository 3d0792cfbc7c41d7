using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies.Lists;

/// <summary>A row of the buddies tab: a received buddy request or a buddy with its online status.</summary>
public sealed class BuddiesAndRequestsListItemModel : IRowModel
{
    private bool isBusy;

    public Signal OnPropertyChange { get; } = new();

    public PLUser PLUser { get; set; } = new();

    public Sprite? AvatarSprite { get; set; }

    public Sprite? AvatarFrameSprite { get; set; }

    /// <summary>For the Facebook picture when the avatar cannot be had.</summary>
    public IFacebookPictures? FacebookManager { get; set; }

    /// <summary>The screen's pictures (atlases and downloads from the media host).</summary>
    public PlayerPictures? Pictures { get; set; }

    public bool IsBuddyRequest { get; set; }

    /// <summary>"ONLINE", "IN_GAME", "OFFLINE" or another text.</summary>
    public string? OnlineStatus { get; set; }

    /// <summary>An accept or decline of this request is under way.</summary>
    public bool IsBusy
    {
        get => isBusy;
        set => SetIsBusy(value);
    }

    public void SetIsBusy(bool busy)
    {
        isBusy = busy;
        Update();
    }

    public void SetOnlineStatus(string? status)
    {
        OnlineStatus = status;
        Update();
    }

    public void Update() => OnPropertyChange.Invoke();

    public void LoadAvatar() => PlayerRowPictures.LoadAvatar(Pictures, PLUser, FacebookManager, sprite =>
    {
        AvatarSprite = sprite;
        Update();
    });

    public void LoadAvatarFrame(bool useHighRes) => PlayerRowPictures.LoadAvatarFrame(Pictures, PLUser, useHighRes, sprite =>
    {
        AvatarFrameSprite = sprite;
        Update();
    });
}
