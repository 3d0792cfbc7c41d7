using System.Globalization;
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Framework.Core.V1;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Interface.Widgets;

/// <summary>A result screen's league panel: the rank and division after the game, with an icon for a better, worse or same rank.</summary>
public sealed class UILeaguesUpdate : Component
{
    public const string RankUpLayer = "RankUp";
    public const string RankDownLayer = "RankDown";
    public const string SameRankLayer = "SameRank";
    public const float FadeSeconds = 0.4f;

    public CanvasGroup? Group { get; set; }

    public Label? RankText { get; set; }

    public Label? DivisionName { get; set; }

    public LayerComposition? RankChangeIconLayers { get; set; }

    public Image? DivisionIcon { get; set; }

    /// <summary>The league result of the game, set by the popup before it plays.</summary>
    public LeagueRankChange? LeaguesResult { get; set; }

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    /// <summary>Fills the panel; the first panel shows at once, a later one fades in over 0.4 s when the returned sequence plays.</summary>
    public Sequence PlayAnimation(bool first)
    {
        var result = LeaguesResult ?? throw new InvalidOperationException($"{this} has no league result to show.");
        if (Group is { } group)
        {
            group.Alpha = first ? 1 : 0;
        }

        var texts = Localization;
        if (RankText is { } rank)
        {
            rank.Text = texts.GetLocalizedFormat("leagues.currentRank", result.CurrentPosition);
        }

        if (DivisionName is { } division)
        {
            division.Text = texts.GetLocalized("leagues.division.name." + result.DivisionId);
        }

        ShowLeaguesRankDifference();
        var sequence = Tween.Sequence();
        if (!first && Group is { } fading)
        {
            sequence.Append(fading.DOFade(1, FadeSeconds));
        }

        return sequence;
    }

    /// <summary>A lower position number is a better rank.</summary>
    public void ShowLeaguesRankDifference()
    {
        var result = LeaguesResult ?? throw new InvalidOperationException($"{this} has no league result to show.");
        var current = result.CurrentPosition.ToString(CultureInfo.InvariantCulture);
        var (layer, line) = result.CurrentPosition.CompareTo(result.PreviousPosition) switch
        {
            < 0 => (RankUpLayer, "RANK UP"),
            > 0 => (RankDownLayer, "RANK DOWN"),
            _ => (SameRankLayer, "RANK IS THE SAME"),
        };
        RankChangeIconLayers?.SetActiveLayer(layer);
        Log.Info($"## ShowLeaguesRankDifference ## {line}: {current}");
    }

    public void UpdateDivisionIcon(Sprite? picture)
    {
        if (DivisionIcon is { } icon)
        {
            icon.Sprite = picture;
        }
    }
}
