/*
 * Holds what a gift's row draws and signals when it should be drawn again. The claim flag and the
 * two picture loads store their value first and then fire OnPropertyChange, so listeners read the
 * new state.
 */
using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>A pending gift's row: the sender, the row's text and whether a claim of it is under way.</summary>
public sealed class InboxGiftListItemModel : IRowModel
{
    public Signal OnPropertyChange { get; } = new();

    public required Gift Gift { get; init; }

    /// <summary>
    /// Setting this raises no signal; call Update afterwards if the row is already on show.
    /// </summary>
    public string Content { get; set; } = string.Empty;

    public Sprite? AvatarSprite { get; set; }

    public Sprite? AvatarFrameSprite { get; set; }

    public IFacebookPictures? FacebookManager { get; set; }

    public PlayerPictures? Pictures { get; set; }

    public bool IsClaiming { get; private set; }

    public void Update() => OnPropertyChange.Invoke();

    /// <summary>
    /// Signals on each call, even when the value stays the same.
    /// </summary>
    public void SetIsClaiming(bool value)
    {
        IsClaiming = value;
        Update();
    }

    public void LoadAvatar() => PlayerRowPictures.LoadAvatar(Pictures, Gift.otherUser, FacebookManager, sprite =>
    {
        AvatarSprite = sprite;
        Update();
    });

    public void LoadAvatarFrame(bool useHighRes) => PlayerRowPictures.LoadAvatarFrame(Pictures, Gift.otherUser, useHighRes, sprite =>
    {
        AvatarFrameSprite = sprite;
        Update();
    });
}
