using System.Globalization;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>One row of the ranking list: rank, avatar, name and best total, highlighted for the player; or the splitter with its text.</summary>
public sealed class TournamentRankingRowView : Component
{
    public Label? RankText { get; set; }

    public Label? NameText { get; set; }

    public Label? ScoreText { get; set; }

    /// <summary>The row's tap target; a splitter has none.</summary>
    public Button? ItemTrigger { get; set; }

    /// <summary>The row's background, tinted for the player's own row.</summary>
    public Image? Background { get; set; }

    /// <summary>The player's avatar with its frame; a splitter has none.</summary>
    public AvatarUIElement? AvatarElement { get; set; }

    /// <summary>The avatar shown while the player's own loads or when he has none.</summary>
    public Engine.UI.Sprites.Sprite? DefaultAvatar { get; set; }

    public Engine.Geometry.Color NormalColor { get; set; }

    public Engine.Geometry.Color HighlightColor { get; set; }

    public TournamentRankingListItemModel? Model { get; private set; }

    /// <summary>Draws <paramref name="model"/>; a splitter shows only its text in the name column.</summary>
    public void Show(TournamentRankingListItemModel model, ILocalizationManager texts)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(texts);
        Model = model;
        Node.SetActive(true);
        if (Background is not null)
        {
            Background.Color = model.IsMyPlayer ? HighlightColor : NormalColor;
        }

        Set(RankText, model.IsSplitter ? string.Empty : model.Rank.ToString(CultureInfo.InvariantCulture));
        Set(ScoreText, model.IsSplitter ? string.Empty : model.HighestScore.ToLocalizedNumber(texts.Language));
        Set(NameText, model.IsSplitter ? model.RewardInfoText
            : string.IsNullOrWhiteSpace(model.User?.profile?.name) ? AccountUtils.GetDefaultUserName(texts) : model.User.profile.name);
        if (!model.IsSplitter)
        {
            ShowAvatar(model);
        }
    }

    // Only the bound model's own pictures are drawn: a row rebound to another player shows the default avatar and no
    // frame until that player's pictures arrive, never what the row showed before.
    private void ShowAvatar(TournamentRankingListItemModel model)
    {
        if (AvatarElement is not { } avatar)
        {
            return;
        }

        if (avatar.AvatarImage is { } picture)
        {
            picture.Sprite = model.AvatarSprite ?? DefaultAvatar;
        }

        if (model.AvatarSprite is null)
        {
            model.LoadAvatar();
        }

        avatar.SetAvatarFrameSprite(model.AvatarFrameSprite);
        avatar.AvatarFrame?.Node.SetActive(model.AvatarFrameSprite is not null);
        if (model.AvatarFrameSprite is null)
        {
            model.LoadAvatarFrame(avatar.IsBig);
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
