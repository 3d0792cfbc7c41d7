using System.Numerics;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Leagues.Ranks;
using Vuzizo.Popups;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Leagues.Seasons;

/// <summary>
/// The hall-of-fame season-end popup's view: a spinner while the finished season's ranking loads, then its lines one
/// under the other, each fading in as it comes (a medal for the first three places, the player's own line in gold,
/// the separator as a plain line), and the line under the list. A tapped winner or own line raises <see cref="OnLineSelected"/>.
/// </summary>
public class HallOfFameSeasonEndPopupUIView : PopupUIView, IBuiltView<HallOfFameSeasonEndPopupParts>
{
    public const float RowHeight = 52;
    public const float RowFadeDuration = 0.3f;

    /// <summary>The top margin of a list of three lines or fewer.</summary>
    public const float ShortListTopMargin = 20;

    private ViewParts<HallOfFameSeasonEndPopupParts> _parts;
    private readonly List<(HallOfFameWinnerRow Row, Node Node)> _lines = [];

    public HallOfFameSeasonEndPopupParts Parts => _parts.Of(this);

    public Signal<HallOfFameWinnerRow> OnLineSelected { get; } = new();

    public IReadOnlyList<(HallOfFameWinnerRow Row, Node Node)> Lines => _lines;

    public float ListTopMargin { get; private set; }

    /// <summary>Draws the medals and the players' names; set by the controller.</summary>
    public SpriteAtlasManager? Atlases { get; set; }

    public void Build(HallOfFameSeasonEndPopupParts parts) => _parts.Set(parts, this);

    public void ShowSpinner(bool shown) => Parts.Spinner.SetActive(shown);

    public void ShowList(float? topMargin)
    {
        ListTopMargin = topMargin ?? 0;
        var layout = Parts.WinnerList.GetComponent<Engine.UI.Layout.VerticalLayoutGroup>();
        if (layout is not null && topMargin is { } margin)
        {
            layout.Padding = layout.Padding with { Top = margin };
        }

        Parts.WinnerList.SetActive(true);
    }

    /// <summary>Adds a line at the end of the list; it fades in.</summary>
    public void AddLine(HallOfFameWinnerRow row, string name)
    {
        ArgumentNullException.ThrowIfNull(row);
        var node = Ui.Box(Parts.WinnerList, "Line" + row.Index, new Vector2(560, RowHeight), new Vector2(0.5f, 1));
        Ui.Prefer(node, 560, RowHeight);
        var group = node.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        Own(group.DOFade(1f, RowFadeDuration));
        if (row.IsDelimiter)
        {
            Ui.Text(node, row.Text ?? string.Empty, TextStyle.BodyMuted);
            _lines.Add((row, node));
            return;
        }

        var face = Ui.Fill(node, row.IsMyUser ? Palette.Gold : Palette.Paper, StyleSprites.Pill, raycast: true);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(() => OnLineSelected.Invoke(row));
        var rank = Ui.Box(node, "Rank", new Vector2(64, RowHeight), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        if (row.RankType == HallOfFameWinnerRow.IconRank && LeagueSprites.MedalOf(row.Rank) is { } medal)
        {
            var icon = Ui.Fill(Ui.Stretched(rank, "Medal", Spacing.XS), Engine.Geometry.Color.White);
            icon.PreserveAspect = true;
            icon.Sprite = Atlases?.GetSprite(medal, SpriteAtlasId.LeaguesRaw);
        }
        else
        {
            Ui.Text(rank, row.RankText, TextStyle.Body with { Bold = true });
        }

        // A player's name is his own text: shown as written, never read as markup or a key.
        Ui.Text(Ui.Box(node, "Name", new Vector2(320, RowHeight), new Vector2(0, 0.5f), new Vector2(64 + 2 * Spacing.S + 160, 0)), name, TextStyle.Body, TextAnchor.MiddleLeft);
        Ui.Text(Ui.Box(node, "Points", new Vector2(140, RowHeight), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0)), row.PointsFormatted, TextStyle.Body, TextAnchor.MiddleRight);
        _lines.Add((row, node));
    }
}
