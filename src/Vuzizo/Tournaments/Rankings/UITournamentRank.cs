using System.Globalization;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Accounts;
using Vuzizo.App.Players;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>
/// A single ranking row of a user bar: rank, avatar, name and points, on the active background and frame for the
/// local player. The avatar of the profile shown last is the only one drawn: a picture that arrives for a profile
/// the row no longer shows is dropped.
/// </summary>
public sealed class UITournamentRank : Component
{
    public const string PointsKey = "popup_tournament_dashboard.tab2.userBar.userItem.pts";

    private Profile? _profile;

    public AvatarUIElement? AvatarElement { get; set; }

    public Label? RankText { get; set; }

    public Label? NameText { get; set; }

    public Label? PointsText { get; set; }

    /// <summary>The avatar shown while the player's own loads or when there is no profile; the default user avatar unless set.</summary>
    public Sprite? DefaultAvatar { get; set; }

    public Node? ActiveBackground { get; set; }

    public Node? ActiveFrame { get; set; }

    public Node? DefaultBackground { get; set; }

    public Node? DefaultFrame { get; set; }

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    [Inject(Optional = true)]
    public SpriteAtlasManager? Atlases { get; set; }

    /// <summary>The backend's line of a player; none hides the row. The player's name and avatar are cleared until <see cref="UserInfo"/> is set.</summary>
    public TournamentRankingUserResponse? UserRank
    {
        set
        {
            if (value is null)
            {
                Node.SetActive(false);
                return;
            }

            SetUserRank(value.ranking, value.highestScore);
        }
    }

    /// <summary>The player whose name and avatar the row shows; none shows the default user name and avatar.</summary>
    public Profile? UserInfo
    {
        get => _profile;
        set
        {
            _profile = value;
            ShowAvatar(null);
            Set(NameText, string.IsNullOrWhiteSpace(value?.Name) ? AccountUtils.GetDefaultUserName(Localization) : value.Name);
            value?.GetLargeAvatarImage(sprite => OnAvatar(value, sprite), Profile.SmallPicture);
        }
    }

    /// <summary>The local player's row stands on the active background and frame, any other on the default ones.</summary>
    public bool IsLocalUser
    {
        set
        {
            ActiveBackground?.SetActive(value);
            ActiveFrame?.SetActive(value);
            DefaultBackground?.SetActive(!value);
            DefaultFrame?.SetActive(!value);
        }
    }

    /// <summary>Shows the row with <paramref name="rank"/> and <paramref name="highestScore"/>, its user info cleared.</summary>
    public void SetUserRank(int rank, long highestScore)
    {
        Node.SetActive(true);
        UserInfo = null;
        Set(RankText, rank.ToString(CultureInfo.InvariantCulture));
        Set(PointsText, Localization.GetLocalizedFormat(PointsKey, highestScore.ToLocalizedNumber(Localization.Language)));
    }

    private void OnAvatar(Profile requested, Sprite? sprite)
    {
        if (sprite is not null && ReferenceEquals(requested, _profile))
        {
            ShowAvatar(sprite);
        }
    }

    private void ShowAvatar(Sprite? sprite)
    {
        if (AvatarElement?.AvatarImage is { } picture)
        {
            picture.Sprite = sprite ?? (DefaultAvatar ??= AvatarCells.DefaultAvatar(Atlases));
        }
    }

    private static void Set(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
