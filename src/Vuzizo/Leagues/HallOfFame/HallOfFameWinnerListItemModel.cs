using System.Globalization;
using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>A row of a finished season's hall of fame: a winner, the player's own result, or a delimiter with a text.</summary>
public sealed class HallOfFameWinnerListItemModel : ILeaguesRowModel
{
    public const string RankTypeIcon = "Icon";
    public const string RankTypeText = "Text";

    public Signal OnPropertyChange { get; } = new();

    /// <summary>A delimiter row: only <see cref="Text"/> matters.</summary>
    public bool IsDelimiter { get; set; }

    public bool IsMyUser { get; set; }

    public int Index { get; set; }

    /// <summary>The player's region; 0 or less means none.</summary>
    public int RegionId { get; set; }

    public int Rank { get; set; }

    /// <summary>The highest place shown as a number; places beyond show as this number and a plus.</summary>
    public int MaxRank { get; set; }

    public long Points { get; set; }

    public PLUser? PlUser { get; set; }

    public string? DivisionId { get; set; }

    public string? PointsFormatted { get; set; }

    public string? Text { get; set; }

    public ILeaguesPictures? Pictures { get; set; }

    public Sprite? AvatarFrameSprite { get; set; }

    public Sprite? AvatarSprite { get; set; }

    /// <summary><see cref="RankTypeIcon"/> (a medal for the first three) or <see cref="RankTypeText"/>.</summary>
    public string RankType { get; set; } = RankTypeIcon;

    /// <summary>The place as shown: "{MaxRank}+" beyond <see cref="MaxRank"/>, else the number.</summary>
    public string RankText => Rank > MaxRank
        ? string.Format(CultureInfo.InvariantCulture, "{0}+", MaxRank)
        : Rank.ToString(CultureInfo.InvariantCulture);

    public void Update() => OnPropertyChange.Invoke();

    public void LoadAvatar()
    {
        if (PlUser?.profile is null)
        {
            return;
        }

        Pictures?.LoadAvatar(PlUser, sprite =>
        {
            AvatarSprite = sprite;
            Update();
        });
    }

    public void LoadAvatarFrame(bool useHighRes) => Pictures?.LoadAvatarFrame(PlUser, useHighRes, sprite =>
    {
        AvatarFrameSprite = sprite;
        Update();
    });
}
