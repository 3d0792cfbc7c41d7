using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues.Division;

/// <summary>
/// One row of a division ranking: a player (<see cref="IsRankEntry"/>) or a narrow band that opens or closes a zone.
/// The row keeps the pictures it loaded, so a row scrolled back into sight is drawn without loading again.
/// </summary>
public sealed class LeaguesDivisionItemModel : ILeaguesRowModel
{
#pragma warning disable IDE1006 // The documented name.
    /// <summary>Raised by <see cref="Update"/> and when a picture has loaded; the bound row redraws.</summary>
    public Signal onPropertyChange { get; } = new();
#pragma warning restore IDE1006

    Signal ILeaguesRowModel.OnPropertyChange => onPropertyChange;

    /// <summary>Position in the row list, band rows counted.</summary>
    public int Index { get; set; }

    /// <summary>The player of a rank row; none on band rows.</summary>
    public PLUser? PLUser { get; set; }

    public bool IsRankEntry { get; set; }

    public bool IsMyUser { get; set; }

    /// <summary>Band rows: the band closes its zone (else it opens it).</summary>
    public bool IsClosing { get; set; }

    /// <summary>The player's place in the group, from 1.</summary>
    public int Rank { get; set; }

    /// <summary>The player's region; 0 or less means none.</summary>
    public int RegionId { get; set; }

    public string? PointsFormatted { get; set; }

    public string Name { get; set; } = string.Empty;

    /// <summary>What the player's place earns; may be empty.</summary>
    public List<LeagueReward> Rewards { get; set; } = [];

    /// <summary>Rank rows: the zone the player stands in; band rows: the zone of the band.</summary>
    public PromotionZone Zone { get; set; }

    public Sprite? AvatarFrameSprite { get; set; }

    public Sprite? AvatarSprite { get; set; }

    /// <summary>Looks the pictures up in the atlases and loads them; none in tests and made-up rows.</summary>
    public ILeaguesPictures? Pictures { get; set; }

    public string? DivisionId { get; set; }

    public bool IsLegendaryLeaguesPlayer { get; set; }

    /// <summary>Promotion bands: the promotion leads into the legendary division.</summary>
    public bool IsLegendaryPromotion { get; set; }

    public void Update() => onPropertyChange.Invoke();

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
