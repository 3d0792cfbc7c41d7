/*
 * Holds what one hall-of-fame row draws and tells the bound row to redraw through
 * OnPropertyChange. The property setters raise nothing, so code that changes a value on a bound
 * model must call Update afterwards. A finished picture load stores its sprite here and then calls
 * Update, so the picture outlives the row widget that asked for it.
 */
using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>One player of the global ranking, or the heading row above them; it keeps the pictures it loaded.</summary>
public sealed class LeaguesHallOfFameListItemModel : ILeaguesRowModel
{
    public Signal OnPropertyChange { get; } = new();

    public PLUser? PLUser { get; set; }

    /// <summary>
    /// The list finds the row by this value, and the board derives its scroll target from it.
    /// </summary>
    public int Index { get; set; }

    public int RegionId { get; set; }

    public int Rank { get; set; }

    public string? PointsFormatted { get; set; }

#pragma warning disable IDE1006 // The documented name.
    public bool isHeader { get; set; }
#pragma warning restore IDE1006

    public bool IsMyUser { get; set; }

    public string Name { get; set; } = string.Empty;

    public Sprite? AvatarFrameSprite { get; set; }

    public Sprite? AvatarSprite { get; set; }

    public ILeaguesPictures? Pictures { get; set; }

    public string? DivisionId { get; set; }

    public void Update() => OnPropertyChange.Invoke();

    public void LoadAvatar() => Pictures?.LoadAvatar(PLUser, sprite =>
    {
        AvatarSprite = sprite;
        Update();
    });

    public void LoadAvatarFrame(bool useHighRes) => Pictures?.LoadAvatarFrame(PLUser, useHighRes, sprite =>
    {
        AvatarFrameSprite = sprite;
        Update();
    });
}
