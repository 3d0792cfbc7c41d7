using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>
/// One row of the ranking: a ranked player, or the splitter that names the prize limit above the player's own row.
/// The row keeps the pictures it loaded, so a row scrolled back into sight is drawn without loading again.
/// </summary>
public sealed class TournamentRankingListItemModel
{
    private bool _avatarAsked;
    private bool _frameAsked;

    public int Index { get; init; }

    public int Rank { get; init; }

    public long HighestScore { get; init; }

    public PLUser? User { get; init; }

    public bool IsSplitter { get; init; }

    public bool IsMyPlayer { get; init; }

    public string RewardInfoText { get; init; } = string.Empty;

    /// <summary>The player's avatar once loaded; none while it loads or when it could not be had.</summary>
    public Sprite? AvatarSprite { get; private set; }

    /// <summary>The player's avatar frame once loaded.</summary>
    public Sprite? AvatarFrameSprite { get; private set; }

    /// <summary>Looks the pictures up in the atlases and loads them as every other player row does; none loads nothing.</summary>
    public ILeaguesPictures? Pictures { get; init; }

    /// <summary>Raised when a picture has arrived and by <see cref="Refresh"/>; the bound row redraws.</summary>
    public Signal OnPropertyChange { get; } = new();

    public void Refresh() => OnPropertyChange.Invoke();

    /// <summary>
    /// Starts loading the player's avatar: the avatar atlases, then the media host by the address. A row rebound
    /// many times asks once: a load under way or one that failed (already logged) is not started again.
    /// </summary>
    public void LoadAvatar()
    {
        if (_avatarAsked || AvatarSprite is not null || Pictures is null || string.IsNullOrEmpty(User?.profile?.avatarURL))
        {
            return;
        }

        _avatarAsked = true;
        Pictures.LoadAvatar(User, sprite =>
        {
            AvatarSprite = sprite;
            Refresh();
        });
    }

    /// <summary>Starts loading the frame of the player's active avatar frame, the high-resolution one for a big avatar; asked once per row.</summary>
    public void LoadAvatarFrame(bool useHighRes)
    {
        if (_frameAsked || AvatarFrameSprite is not null || Pictures is null)
        {
            return;
        }

        _frameAsked = true;
        Pictures.LoadAvatarFrame(User, useHighRes, sprite =>
        {
            AvatarFrameSprite = sprite;
            Refresh();
        });
    }
}
