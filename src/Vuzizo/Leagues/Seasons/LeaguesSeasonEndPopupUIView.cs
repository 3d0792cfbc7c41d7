/*
 * Shows one of four layers at a time and plays the reward chest in steps that the controller
 * drives. ShowLeaguesRewardAnimated spawns the chest, whose idle state is passed on as a signal;
 * the controller answers with ShowTapHint, and a tap then raises OnRewardAnimatedRequested.
 * ShowOpenRewardTransition keeps the chest shaking until PrepareRewardTiles and, after it,
 * ShowOpenRewardAnimation are called; the open state is passed on in turn, and ShowRewardsAnim
 * brings in the tiles. The steps share _tapperArmed, which lets one tap through, and rewardTiles,
 * which must be filled before the tiles are animated.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Routines;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Sprites;
using Engine.UI.Tweens;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues.Ranks;
using Vuzizo.Popups;

namespace Vuzizo.Leagues.Seasons;

/// <summary>
/// The league season-end popup's view: the result page, the chest page (the chest spawns, waits for a tap, shakes
/// while the result is confirmed, opens and lets the granted goods' tiles appear one after the other), the next-season
/// page and the regional ranking page. Its buttons and the chest's states reach the controller through its events.
/// </summary>
public class LeaguesSeasonEndPopupUIView : PopupUIView, IBuiltView<LeaguesSeasonEndPopupParts>
{
    public const string ResultLayer = "Result";
    public const string ChestLayer = "ChestRewardAnimation";
    public const string NextSeasonLayer = "NextSeason";
    public const string RegionLayer = "RegionResult";
    public const string RankKey = "leagues.seasonEnd.result.rank";
    /// <summary>
    /// A prefix ending in a dot: the division id is appended, so id "3" gives
    /// "leagues.division.name.3".
    /// </summary>
    public const string DivisionNameKey = "leagues.division.name.";
    public const string ClickToContinueKey = "leagues.seasonEnd.reward.continue.click";
    public const string HeaderKey = "leagues.seasonEnd.nextSeason.header.";
    public const string DescriptionKey = "leagues.seasonEnd.nextSeason.desc.";
    public const string LegendarySuffix = ".legendary";
    public const string RewardInTrigger = LeagueSeasonEndRewardTileUIElement.RewardInTrigger;

    public const float TapHintDelay = 0.5f;
    public const float RewardsStartDelay = 0.75f;
    /// <summary>
    /// Also sets the length of the fallback scale tween, which is 0.8 of it, so a tile is at full
    /// size before the next one starts.
    /// </summary>
    public const float RewardTileInterval = 0.5f;
    public const float RewardsEndDelay = 0.6f;

    private ViewParts<LeaguesSeasonEndPopupParts> _parts;
    /// <summary>
    /// Set by ShowTapHint alone and cleared by the first tap or by ShowOpenRewardTransition, so one
    /// showing of the hint yields at most one OnRewardAnimatedRequested.
    /// </summary>
    private bool _tapperArmed;

    public LeaguesSeasonEndPopupParts Parts => _parts.Of(this);

    public Signal OnResultConfirmed { get; } = new();

    public Signal OnRewardAnimatedConfirmed { get; } = new();

    public Signal OnNextSeasonConfirmed { get; } = new();

    public Signal OnRegionalRankingsConfirmed { get; } = new();

    public Signal OnRewardAnimatedRequested { get; } = new();

    public Signal OnChestAnimEnteredIdle { get; } = new();

    public Signal OnChestAnimEnteredOpen { get; } = new();

    public Signal OnChestRewardsShown { get; } = new();

#pragma warning disable IDE1006 // The documented name.
    /// <summary>The tiles made for the granted goods, in the goods' order.</summary>
    public List<LeagueSeasonEndRewardTileUIElement> rewardTiles { get; private set; } = [];
#pragma warning restore IDE1006

    public bool IsTapperArmed => _tapperArmed;

    /// <summary>Running on a web page: the chest page asks for a click instead of a tap.</summary>
    public bool IsWeb { get; set; }

    public string? ActiveLayer => Parts.Layers.Active?.Name;

    public void Build(LeaguesSeasonEndPopupParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        base.Initialize();
        var p = Parts;
        // The four continue parts may lack a button, and then their signal is not raised from
        // here; the tapper and the chest are required.
        p.ResultContinue.Button?.OnClick.AddListener(OnResultConfirmed.Invoke);
        p.RewardAnimatedContinue.Button?.OnClick.AddListener(OnRewardAnimatedConfirmed.Invoke);
        p.NextSeasonContinue.Button?.OnClick.AddListener(OnNextSeasonConfirmed.Invoke);
        p.RegionalRankingsContinue.Button?.OnClick.AddListener(OnRegionalRankingsConfirmed.Invoke);
        p.RewardOpenTapper.OnClick.AddListener(OnTapperClicked);
        p.RewardChestUIElement.OnStateEntered.AddListener(OnChestAnimatorEnterState);
    }

    public void ShowLeaguesResult(string divisionId, int rank)
    {
        var p = Parts;
        p.Layers.SetActiveLayer(ResultLayer);
        p.ResultDivisionName.SetLocaleKey(DivisionNameKey + divisionId);
        p.ResultRank.SetLocaleKey(RankKey, rank.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The chest page: the chest in the style of the rank spawns; the hint, the tapper and the continue button stay hidden.</summary>
    public void ShowLeaguesRewardAnimated(int rank, Sprite? closed, Sprite? open)
    {
        var p = Parts;
        p.Layers.SetActiveLayer(ChestLayer);
        p.RewardOpenTapper.Interactable = false;
        p.RewardOpenContainer.SetActive(false);
        p.RewardOpenHint.SetActive(false);
        p.RewardAnimatedContinue.Node.SetActive(false);
        if (IsWeb)
        {
            p.TapToContinueText.SetLocaleKey(ClickToContinueKey);
        }

        var chest = p.RewardChestUIElement;
        // SetStyle redraws the closed chest with whatever picture is already set, so the new
        // pictures take effect only at the spawn trigger, which draws ClosedPicture again.
        // Assigning them after the trigger would leave the old picture on show.
        chest.SetStyle(ChestStyleOf(rank));
        (chest.ClosedPicture, chest.OpenPicture) = (closed, open);
        chest.SetTrigger(RewardChestUIElement.SpawnTrigger);
    }

    /// <summary>The chest of a rank: gold for the first, silver for the second, bronze for any other.</summary>
    public static string ChestStyleOf(int rank) => rank switch
    {
        1 => RewardChestUIElement.Gold,
        2 => RewardChestUIElement.Silver,
        _ => RewardChestUIElement.Bronze,
    };

    /// <summary>Shows the hint and arms the chest after a short wait.</summary>
    public IEnumerator ShowTapHint()
    {
        // Nothing is armed until the wait is over, so stopping the routine during it leaves the
        // chest untappable.
        yield return new WaitSeconds(TapHintDelay);
        Parts.RewardOpenHint.SetActive(true);
        _tapperArmed = true;
        Parts.RewardOpenTapper.Interactable = true;
        Parts.RewardOpenContainer.SetActive(true);
    }

    public void ShowOpenRewardTransition()
    {
        _tapperArmed = false;
        Parts.RewardOpenTapper.Interactable = false;
        Parts.RewardOpenContainer.SetActive(false);
        Parts.RewardOpenHint.SetActive(false);
        // The shake loops without end and enters no state; the open trigger kills it and puts the
        // scale back to one before the chest opens.
        Parts.RewardChestUIElement.SetTrigger(RewardChestUIElement.WaitTrigger);
    }

    /// <summary>One tile per good in the container, the chips in their amount and an avatar frame in its picture; then the template leaves the container.</summary>
    public void PrepareRewardTiles(IReadOnlyList<(LeagueSeasonEndRewardTileUIElement.Kind Kind, string Amount, string? Title, Sprite? Icon)> goods)
    {
        ArgumentNullException.ThrowIfNull(goods);
        var chest = Parts.RewardChestUIElement;
        // Checked before rewardTiles is replaced, so a missing template leaves the former list in
        // place.
        var template = chest.RewardTileTemplate ?? throw new InvalidOperationException("The season-end chest has no reward tile template.");
        var container = chest.RewardContainer ?? Parts.RewardChestUIElement.Node;
        rewardTiles = [];
        foreach (var good in goods)
        {
            var node = template.Build(container);
            node.SetActive(true);
            var tile = node.GetComponent<LeagueSeasonEndRewardTileUIElement>()
                ?? throw new InvalidOperationException($"The reward tile template {template.Id} builds no reward tile.");
            // A good of any other kind matches no case and keeps the look the template gave it.
            switch (good.Kind)
            {
                case LeagueSeasonEndRewardTileUIElement.Kind.Chips:
                    tile.LayerComposition?.SetActiveLayer(LeagueSeasonEndRewardTileUIElement.NormalLayer);
                    tile.ChipsAmountText?.SetText(good.Amount);
                    if (tile.IconImage is { } icon)
                    {
                        // The chips later fly from here. The transform is stored rather than a
                        // position, so the controller reads the place the icon has once the tiles
                        // have come in; with several chips goods the last one's icon stays.
                        Parts.AnimationWaypoints[0] = icon.Transform;
                    }

                    break;
                case LeagueSeasonEndRewardTileUIElement.Kind.AvatarFrame:
                    tile.LayerComposition?.SetActiveLayer(LeagueSeasonEndRewardTileUIElement.AvatarLayer);
                    if (tile.IconImage is { } frame)
                    {
                        frame.Sprite = good.Icon;
                    }

                    tile.ChipsAmountText?.SetText(string.Empty);
                    tile.ItemTitle?.SetText(good.Title ?? string.Empty);
                    break;
            }

            // The tiles come in one after the other.
            node.Transform.Scale = Vector2.Zero;
            rewardTiles.Add(tile);
        }

        // Clearing the reference lets a second call pass over the placeholder instead of
        // destroying it again.
        chest.RewardTilePlaceholder?.Destroy();
        chest.RewardTilePlaceholder = null;
    }

    public void ShowOpenRewardAnimation() => Parts.RewardChestUIElement.SetTrigger(RewardChestUIElement.OpenTrigger);

    /// <summary>The tiles come in one after the other; then <see cref="OnChestRewardsShown"/>.</summary>
    public IEnumerator ShowRewardsAnim()
    {
        // Three tiles take 0.75 + 3 * 0.5 + 0.6 = 2.85 seconds until the signal. With no tiles the
        // loop is skipped and the signal still comes after 1.35 seconds, so the controller can go
        // on.
        yield return new WaitSeconds(RewardsStartDelay);
        foreach (var tile in rewardTiles)
        {
            if (tile.Animator is { } animator)
            {
                animator.SetTrigger(RewardInTrigger);
            }
            else
            {
                // Without an animator the tile, left at scale zero by PrepareRewardTiles, is
                // scaled up here in 0.4 seconds.
                Own(tile.Transform.DOScale(1f, RewardTileInterval * 0.8f).SetEase(Ease.OutBack));
            }

            yield return new WaitSeconds(RewardTileInterval);
        }

        yield return new WaitSeconds(RewardsEndDelay);
        OnChestRewardsShown.Invoke();
    }

    public void ShowNextSeasonStart(string divisionId, string promotionType, bool isLegendary)
    {
        var p = Parts;
        p.Layers.SetActiveLayer(NextSeasonLayer);
        // The suffix goes last: "promotion" with the legendary flag gives
        // "leagues.seasonEnd.nextSeason.header.promotion.legendary".
        var suffix = isLegendary ? LegendarySuffix : string.Empty;
        p.NextSeasonHeader.SetLocaleKey(HeaderKey + promotionType + suffix);
        p.NextSeasonDescription.SetLocaleKey(DescriptionKey + promotionType + suffix);
        p.NextSeasonDivisionName.SetLocaleKey(DivisionNameKey + divisionId);
    }

    public void ShowRegionalRankings(IList<SeasonEndRegionalListItemModel> rows)
    {
        Parts.Layers.SetActiveLayer(RegionLayer);
        var list = Parts.LeaguesRegionalList;
        // The list is initialised on first use; later calls only replace its rows.
        if (!list.IsInitialized)
        {
            list.Initialize();
        }

        list.SetItems(rows);
        // Starts on the last row, index 14 for 15 rows, so that the controller's smooth scroll
        // travels up to the player's region. Max keeps the index at 0 for an empty list.
        list.ScrollTo(Math.Max(0, rows.Count - 1));
    }

    public void ShowRewardAnimatedContinue() => Parts.RewardAnimatedContinue.Node.SetActive(true);

    public void DisableConfirmRewardAnimatedButton()
    {
        if (Parts.RewardAnimatedContinue.Button is { } button)
        {
            button.Interactable = false;
        }
    }

    public void SetDivisionIcon(Sprite? sprite) => Parts.DivisionIcon.Sprite = sprite;

    public void SetDivisionIconNextSeason(Sprite? sprite) => Parts.NextSeasonDivisionIcon.Sprite = sprite;

    public void OnChestAnimatorEnterState(string state)
    {
        // The chest reports a state only when its spawn or open sequence has run to the end; a
        // state other than these two is ignored.
        switch (state)
        {
            case RewardChestUIElement.IdleState:
                OnChestAnimEnteredIdle.Invoke();
                break;
            case RewardChestUIElement.OpenState:
                OnChestAnimEnteredOpen.Invoke();
                break;
        }
    }

    private void OnTapperClicked()
    {
        if (!_tapperArmed)
        {
            return;
        }

        // Disarmed before the signal goes out, so a second tap is dropped even while the listeners
        // are still at work.
        _tapperArmed = false;
        Parts.RewardOpenTapper.Interactable = false;
        OnRewardAnimatedRequested.Invoke();
    }
}
