using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Social.Buddies.Lists;

/// <summary>A row of the recent-opponents tab: a player met at a table, as opponent or teammate, with the buddy relation written in its user.</summary>
public sealed class RecentOpponentsListItemModel : IRowModel
{
    public Signal OnPropertyChange { get; } = new();

    public PLUser PLUser { get; set; } = new();

    public Sprite? AvatarSprite { get; set; }

    public Sprite? AvatarFrameSprite { get; set; }

    public PlayerPictures? Pictures { get; set; }

    /// <summary>The player was the local player's teammate in that game.</summary>
    public bool IsTeammate { get; set; }

    /// <summary>"TOURNAMENT" for a tournament game.</summary>
    public string? CompetitionType { get; set; }

    public void Update() => OnPropertyChange.Invoke();

    public void LoadAvatar() => PlayerRowPictures.LoadAvatar(Pictures, PLUser, null, sprite =>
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
