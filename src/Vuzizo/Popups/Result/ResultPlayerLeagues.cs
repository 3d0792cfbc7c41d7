using Vuzizo.App.EngineSide;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The league block of the player result popup: the division badge and the one rank widget that fits the change
/// (better, unchanged or worse), which starts hidden at the former rank, then fades in while it moves into place and
/// counts to the new rank. Hidden when the leagues are off or locked, or the game counted for no division.
/// </summary>
public sealed class ResultPlayerLeagues
{
    public const string RankKey = "popup.resultPlayer.rank";

    /// <summary>Units the rank widget travels into place.</summary>
    public const float RankRise = 16f;

    private readonly ResultPlayerPopupUIView _view;
    private readonly SpriteAtlasManager _atlases;
    private LeaguesOutcome? _leagues;
    private bool _hasVisibleLeagues;
    private int _rankDifference;
    private RankElement? _rankElement;

    public ResultPlayerLeagues(ResultPlayerPopupUIView view, SpriteAtlasManager atlases)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _atlases = atlases ?? throw new ArgumentNullException(nameof(atlases));
    }

    public bool HasVisibleLeagues => _hasVisibleLeagues;

    /// <summary>The former rank less the new one: above 0 is a better rank.</summary>
    public int RankDifference => _rankDifference;

    public RankElement? RankElement => _rankElement;

    /// <summary>
    /// Shows the block for <paramref name="leagues"/> when <paramref name="enabled"/> (the leagues are on and open to
    /// the player) and the game counted for a division, with the badge of <paramref name="divisionId"/>; hides it otherwise.
    /// </summary>
    public void Apply(LeaguesOutcome? leagues, string? divisionId, bool enabled)
    {
        _leagues = leagues;
        _hasVisibleLeagues = enabled && !string.IsNullOrEmpty(leagues?.divisionId);
        if (!_hasVisibleLeagues || leagues is null)
        {
            _view.LeagueBlock.SetActive(false);
            return;
        }

        _rankDifference = leagues.previousPosition - leagues.currentPosition;
        _rankElement = _view.GetRankElement(_rankDifference);
        _view.DivisionImage.Sprite = _atlases.GetSprite(ResultPlayerTileUIElement.DivisionIconPrefix + (string.IsNullOrEmpty(divisionId) ? "1" : divisionId), SpriteAtlasId.LeaguesRaw);

        _view.LeagueBlock.SetActive(true);
        foreach (var rank in _view.RankElements)
        {
            rank.Node.SetActive(ReferenceEquals(rank, _rankElement));
        }

        if (_rankElement is { } element)
        {
            element.KeyTextElement?.SetLocaleKey(RankKey);
            element.ValueTextElement?.SetText(leagues.previousPosition.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (element.CanvasGroup is { } group)
            {
                group.Alpha = 0;
            }
        }
    }

    /// <summary>The rank widget fades in, moving into place from below (better) or above (worse), and counts to the new rank.</summary>
    public void Animate(ClientConfigResponseResult config)
    {
        ArgumentNullException.ThrowIfNull(config);
        if (_hasVisibleLeagues && _rankElement is { } rank && _leagues is { } leagues)
        {
            var rise = _rankDifference > 0 ? RankRise : _rankDifference < 0 ? -RankRise : 0f;
            rank.AnimateFadeInVertical(rise, config.playerRankFadeInTime, null);
            rank.AnimateRank(leagues.previousPosition, leagues.currentPosition, config.playerRankCountTime, config.playerRankCountDelay, null);
        }
    }

    /// <summary>The rank's fade and count jump to their ends.</summary>
    public void Complete()
    {
        _rankElement?.ContentSequence.Finalize(TweenFinalizeId.Complete);
        _rankElement?.RankTween.Finalize(TweenFinalizeId.Complete);
    }
}
