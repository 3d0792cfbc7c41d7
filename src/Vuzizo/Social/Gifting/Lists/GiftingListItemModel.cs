using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Gifting.Lists;

/// <summary>A buddy on the send-gifts grid, with its gift state: available, sent in this period, or disabled at the limit.</summary>
public sealed class GiftingListItemModel : IRowModel
{
    public Signal OnPropertyChange { get; } = new();

    public PLUser PlUser { get; set; } = new();

    /// <summary>A gift can be sent to the buddy now.</summary>
    public bool EnabledForGifting { get; set; }

    /// <summary>The buddy got a gift in the current period.</summary>
    public bool IsInCooldown { get; set; }

    /// <summary>Kept for the profile screen.</summary>
    public Sprite? AvatarSprite { get; set; }

    public Sprite? AvatarFrameSprite { get; set; }

    public int RegionId { get; set; }

    public string? DivisionId { get; set; }

    public IFacebookPictures? FacebookManager { get; set; }

    public PlayerPictures? Pictures { get; set; }

    /// <summary>"Available", "Sent" or "Disabled".</summary>
    public string Layer => EnabledForGifting ? "Available" : IsInCooldown ? "Sent" : "Disabled";

    public void Update() => OnPropertyChange.Invoke();

    public void LoadAvatar() => PlayerRowPictures.LoadAvatar(Pictures, PlUser, FacebookManager, sprite =>
    {
        AvatarSprite = sprite;
        Update();
    });

    public void LoadAvatarFrame(bool useHighRes) => PlayerRowPictures.LoadAvatarFrame(Pictures, PlUser, useHighRes, sprite =>
    {
        AvatarFrameSprite = sprite;
        Update();
    });
}
