using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Inbox.Lists;

/// <summary>A buddy request's row of the inbox's request list: the requester, the row's text and whether an answer is under way.</summary>
public sealed class InboxRequestListItemModel : IRowModel
{
    public Signal OnPropertyChange { get; } = new();

    public required PLUser User { get; init; }

    public string Content { get; set; } = string.Empty;

    public Sprite? AvatarSprite { get; set; }

    public PlayerPictures? Pictures { get; set; }

    public bool IsBusy { get; private set; }

    public void Update() => OnPropertyChange.Invoke();

    public void SetIsBusy(bool value)
    {
        IsBusy = value;
        Update();
    }

    /// <summary>The requester's avatar; no Facebook picture is tried for a request.</summary>
    public void LoadAvatar() => PlayerRowPictures.LoadAvatar(Pictures, User, null, sprite =>
    {
        AvatarSprite = sprite;
        Update();
    });
}
