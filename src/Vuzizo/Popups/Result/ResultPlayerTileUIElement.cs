using Engine.Geometry;
using Engine.Injection;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Vuzizo.Accounts;
using Vuzizo.App.Interface;
using Vuzizo.App.Tables;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Popups.Result;

/// <summary>
/// One player of a finished game in the result popups: avatar and frame, name, level, division badge, a note for a
/// player the computer replaced, and a border and name colour for winners and losers. Filled once by its popup and
/// again when the profiles arrive; a temporary avatar never replaces a final one, and a destroyed tile takes nothing.
/// </summary>
public sealed class ResultPlayerTileUIElement : Component
{
    public const string PlayerLeftKey = "popup.result.playerLeft";
    public const string GuestNameKey = "generic.guestName";
    public const string TournamentPlayerNameKey = "tournament.playername";
    public const string DivisionIconPrefix = "divisionIcon";

    public static readonly Color WinnerColor = Color.FromBytes(255, 227, 132);
    public static readonly Color LoserColor = Color.FromBytes(41, 162, 156);
    public static readonly Color LoserTournamentColor = Color.FromBytes(165, 109, 33);

    private static readonly SpriteAtlasId[] AvatarAtlases = [SpriteAtlasId.Avatar, SpriteAtlasId.AvatarRemote];

    private bool _hasAvatarFetched;

    public AvatarUIElement? PlayerAvatar { get; set; }

    /// <summary>The anonymous avatar of tournament players.</summary>
    public Image? AvatarTournamentImage { get; set; }

    public Image? BorderImage { get; set; }

    public Sprite? BorderSprite { get; set; }

    public Sprite? BorderTournamentWinnerSprite { get; set; }

    public Image? DivisionImage { get; set; }

    public Node? DivisionBlock { get; set; }

    public Node? LevelBlock { get; set; }

    public TextElement? LevelTextElement { get; set; }

    public TextElement? NameTextElement { get; set; }

    public TextElement? PlayerLeftTextElement { get; set; }

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    /// <summary>The model shown, or none before the first fill.</summary>
    public ResultPlayerModel? ResultPlayerModel { get; private set; }

    /// <summary>A final avatar (the player's own picture) is shown.</summary>
    public bool HasAvatarFetched => _hasAvatarFetched;

    /// <summary>Fills the tile from <paramref name="value"/>; nothing once the tile is destroyed.</summary>
    public void SetData(ResultPlayerModel? value)
    {
        if (IsDestroyed || value is null)
        {
            return;
        }

        ResultPlayerModel = value;
        _hasAvatarFetched = false;
        ApplyDivision(value.Leagues.DivisionId);
        ApplyAvatar(value);
        SetName(value.IsBot ? value.Profile?.Name : value.Participant?.user?.profile?.name);
        LevelTextElement?.SetText(value.XP.Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        ApplyColors(value);
        var leftName = value.Participant?.user?.profile?.name ?? string.Empty;
        if (PlayerLeftTextElement is { } left)
        {
            left.SetLocaleKey(PlayerLeftKey, leftName);
            left.Node.SetActive(value.Participant?.replacedByBot == true && !value.IsTournament);
        }

        DivisionBlock?.SetActive(value.hasVisibleLeagues);
        LevelBlock?.SetActive(!value.IsBot && value.hasVisibleLevel);
    }

    /// <summary>
    /// Outside tournaments, and for the local player in one, an empty name shows the guest name and any other shows as
    /// written; the other tournament players stay anonymous, numbered by their seat.
    /// </summary>
    public void SetName(string? value)
    {
        if (NameTextElement is not { } name || ResultPlayerModel is not { } model)
        {
            return;
        }

        if (model.IsTournament && !model.IsLocal)
        {
            name.SetLocaleKey(TournamentPlayerNameKey, model.Slot + 1);
        }
        else if (string.IsNullOrEmpty(value))
        {
            name.SetLocaleKey(GuestNameKey);
        }
        else
        {
            name.SetText(value);
        }
    }

    /// <summary>
    /// Shows <paramref name="value"/> unless the tile is destroyed or a final avatar stands and this one is temporary;
    /// a picture that could not be found leaves the one shown.
    /// </summary>
    public void SetAvatarImage(Sprite? value, bool isTemp)
    {
        if (value is null || IsDestroyed || (_hasAvatarFetched && isTemp))
        {
            return;
        }

        if (PlayerAvatar?.AvatarImage is { } image)
        {
            image.Sprite = value;
        }

        _hasAvatarFetched = !isTemp;
    }

    private void ApplyDivision(string? divisionId)
    {
        if (DivisionImage is not { } image)
        {
            return;
        }

        if (string.IsNullOrWhiteSpace(divisionId) || divisionId == "-1")
        {
            image.Color = Color.White with { A = 0 };
            return;
        }

        image.Color = Color.White;
        image.Sprite = SpriteAtlasManager.GetSprite(DivisionIconPrefix + divisionId, SpriteAtlasId.LeaguesRaw);
    }

    private void ApplyAvatar(ResultPlayerModel model)
    {
        if (model.IsTournament)
        {
            PlayerAvatar?.AvatarImage?.Node.SetActive(false);
            AvatarTournamentImage?.Node.SetActive(true);
            return;
        }

        PlayerAvatar?.AvatarImage?.Node.SetActive(true);
        AvatarTournamentImage?.Node.SetActive(false);
        if (model.Profile is { } profile && ProfileAvatarName(profile) is { } temporary)
        {
            SpriteAtlasManager.GetSprite(temporary, AvatarAtlases, sprite => SetAvatarImage(sprite, isTemp: true));
        }

        var url = model.Participant?.user?.profile?.avatarURL;
        if (model.IsBot)
        {
            PlayerAvatar?.ShowDefaultAvatarFrame();
        }
        else if (!string.IsNullOrEmpty(url))
        {
            PlayerAvatar?.SetAvatarFrame(model.Participant?.user?.publicInventory?.activeAvatarFrame);
            ResultAvatars.LoadFinal(url, nameof(ResultPlayerTileUIElement), SpriteAtlasManager, AssetManager, sprite => SetAvatarImage(sprite, isTemp: false));
        }
    }

    private void ApplyColors(ResultPlayerModel model)
    {
        if (BorderImage is { } border)
        {
            border.Sprite = BorderSprite ?? border.Sprite;
            border.Color = Color.White;
        }

        var (nameColor, borderColor, borderSprite) = (model.IsWinnerTeam, model.IsTournament) switch
        {
            (true, true) => (WinnerColor, Color.White, BorderTournamentWinnerSprite),
            (true, false) => (WinnerColor, WinnerColor, (Sprite?)null),
            (false, true) => (LoserTournamentColor, LoserTournamentColor, null),
            (false, false) => (LoserColor, LoserColor, null),
        };
        if (NameTextElement?.Text is { } label)
        {
            label.Color = nameColor;
        }

        if (BorderImage is { } image)
        {
            image.Color = borderColor;
            if (borderSprite is not null)
            {
                image.Sprite = borderSprite;
            }
        }
    }

    /// <summary>The avatar picture a profile names: a computer player's configured one, else its avatar address; none without.</summary>
    private static string? ProfileAvatarName(Profile profile)
    {
        var name = profile is RobotProfile robot ? robot.Avatar : profile.AvatarUrl;
        return string.IsNullOrEmpty(name) ? null : name;
    }
}
