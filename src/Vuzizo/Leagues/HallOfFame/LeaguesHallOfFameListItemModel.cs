using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>One player of the global ranking, or the heading row above them; it keeps the pictures it loaded.</summary>
public sealed class LeaguesHallOfFameListItemModel : IRowModel
{
    public Signal OnPropertyChange { get; } = new();

    public PLUser? PLUser { get; set; }

    public int Index { get; set; }

    public int RegionId { get; set; }

    public int Rank { get; set; }

    public string? PointsFormatted { get; set; }

    public bool isHeader { get; set; }

    public bool IsMyUser { get; set; }

    public string Name { get; set; } = string.Empty;

    public Sprite? AvatarFrameSprite { get; set; }

    public Sprite? AvatarSprite { get; set; }

    public PlayerPictures? Pictures { get; set; }

    public string? DivisionId { get; set; }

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
