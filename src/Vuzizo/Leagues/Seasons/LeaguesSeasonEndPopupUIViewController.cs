/*
 * Drives the popup from the view's signals and the leagues manager's answers. Initialize fetches
 * the reward and requests the regional ranking in advance; Show opens the result page, or destroys
 * the view when there is no reward. OnResultConfirmed then leads either to the chest page or
 * straight to ShowNextSeason. On the chest page the idle state starts the tap hint, the tap sends
 * the confirmation, its answer opens the chest, and the open state starts the tiles. wasDisposed
 * guards the confirmation and animation callbacks that may come late, while _waitsForIdle and
 * _waitsForOpen let each chest state act once.
 */
using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Routines;
using Vuzizo.App.Constants;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Leagues.Ranks;
using Vuzizo.Popups;
using Vuzizo.Popups.FlyIn;

namespace Vuzizo.Leagues.Seasons;

/// <summary>
/// Walks the player through the end of a league season: his result, the reward chest when the season earned rewards
/// (a tap on it confirms the result with the backend and shows the goods, the chips flying to the balance), his
/// division for the next season and, with regional rankings on, the final ranking of the regions. Without rewards the
/// result is confirmed quietly. A finished division id that is no number is logged and read as the current division,
/// so that the player still gets through the popup.
/// </summary>
public class LeaguesSeasonEndPopupUIViewController : PopupUIViewController<LeaguesSeasonEndPopupUIView>
{
    public const string Promotion = "promotion";
    public const string Safety = "safety";
    public const string Demotion = "demotion";
    public const string RegionalRankingFlag = "LEAGUES_REGIONAL_RANKING";
    public const string AvatarFrameTitleKey = "leagues.seasonEnd.reward.avatarFrame";
    public const string NoRewardLog = "## Show ## leaguesReward is null.";
    public const string RankingsErrorLog = "## OnRankingsError ## error: ";
    public const float RegionalScrollDuration = 0.75f;

    private LeagueUserReward? leaguesReward;
    private List<LeagueRegionRanking>? regionalRankings;
    /// <summary>
    /// Also set for an empty ranking. While this is false and regionalRankings is null, the answer
    /// is still outstanding.
    /// </summary>
    private bool wasRankingError;
    private bool wasDisposed;
    private List<TransactionShopGoodUpdate> seasonEndRewards = [];
    private LeagueSeasonChips? chips;
    private RoutineHandle? tapHintRoutine;

    [Inject]
    public ILeaguesManager LeaguesManager { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;


    [Inject]
    public Integrations.Platform.IPlatformManager PlatformManager { get; set; } = null!;

    public LeagueUserReward? LeaguesReward => leaguesReward;

    public IReadOnlyList<LeagueRegionRanking>? RegionalRankings => regionalRankings;

    public bool WasRankingError => wasRankingError;

    public IReadOnlyList<TransactionShopGoodUpdate> SeasonEndRewards => seasonEndRewards;

    /// <summary>
    /// Created on first use, since InventoryManager is injected only after the field initialisers
    /// have run; Grant and Landed then share one instance.
    /// </summary>
    private LeagueSeasonChips Chips => chips ??= new LeagueSeasonChips(InventoryManager);

    public override void Initialize()
    {
        base.Initialize();
        leaguesReward = LeaguesManager.GetLeaguesSeasonReward();
        view.IsWeb = PlatformManager.PlatformType == Vuzizo.App.Utilities.PlatformType.Web;
        view.OnResultConfirmed.AddListener(OnResultConfirmed);
        view.OnRewardAnimatedRequested.AddListener(OnRewardAnimatedRequested);
        view.OnRewardAnimatedConfirmed.AddListener(OnRewardAnimatedConfirmed);
        view.OnNextSeasonConfirmed.AddListener(OnNextSeasonConfirmed);
        view.OnRegionalRankingsConfirmed.AddListener(Escape);
        view.OnChestRewardsShown.AddListener(OnRewardsShown);
        view.OnChestAnimEnteredIdle.AddListener(OnChestIdle);
        // Requested this early so that the ranking can arrive while the player goes through the
        // other pages; it is first looked at in OnNextSeasonConfirmed.
        LeaguesManager.RetrievePreviousRegionalRankings(OnRankingsLoaded, OnRankingsError);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (leaguesReward is { } reward)
        {
            SpriteAtlasManager.GetSprite(LeaguesHelper.GetDivisionIconById(reward.divisionId ?? string.Empty), SpriteAtlasId.LeaguesRaw, view.SetDivisionIcon);
        }

        SpriteAtlasManager.GetSprite(LeaguesHelper.GetDivisionIconById(LeaguesManager.GetDivisionId()), SpriteAtlasId.LeaguesRaw, view.SetDivisionIconNextSeason);
    }

    public override void Show()
    {
        if (leaguesReward is not { } reward)
        {
            EngineConsole.LogWarning(NoRewardLog);

            // Never shown, the view has no transition to play: it goes at once.
            view.Node.Destroy();
            return;
        }

        base.Show();
        view.ShowLeaguesResult(reward.divisionId ?? string.Empty, reward.position);
    }

    public void OnResultConfirmed()
    {
        PlayClick();
        if (leaguesReward?.rewards is { Count: > 0 })
        {
            // Set before the chest spawns, because OnChestIdle ignores an idle state that is not
            // waited for.
            _waitsForIdle = true;
            view.ShowLeaguesRewardAnimated(leaguesReward.position, Chest(open: false), Chest(open: true));
            return;
        }

        // No callbacks are passed, so the next page shows without waiting for the backend's
        // answer.
        LeaguesManager.ConfirmLeaguesResult(null, null);
        ShowNextSeason();
    }

    private bool _waitsForIdle;
    private bool _waitsForOpen;

    private void OnChestIdle()
    {
        if (!_waitsForIdle)
        {
            return;
        }

        _waitsForIdle = false;
        tapHintRoutine = view.StartRoutine(view.ShowTapHint());
    }

    /// <summary>The chest was tapped: it waits while the result is confirmed, then opens on the goods, or the next season follows.</summary>
    public void OnRewardAnimatedRequested()
    {
        view.ShowOpenRewardTransition();
        // Subscribed only now, and _waitsForOpen is set before the request, so both are in place
        // by the time OnConfirmed triggers the opening.
        view.OnChestAnimEnteredOpen.AddListener(OnChestOpen);
        _waitsForOpen = true;
        LeaguesManager.ConfirmLeaguesResult(OnConfirmed, OnConfirmFailed);
    }

    private void OnConfirmed(List<TransactionShopGoodUpdate> goods)
    {
        if (wasDisposed)
        {
            return;
        }

        // A null list counts as no goods: the chest still opens, and the continue button follows
        // without a chips flight.
        seasonEndRewards = goods ?? [];
        // The tiles must exist before the open trigger, since the open state starts
        // ShowRewardsAnim, which walks through them.
        view.PrepareRewardTiles(seasonEndRewards.Select(Tile).ToList());
        view.ShowOpenRewardAnimation();
    }

    private void OnConfirmFailed()
    {
        if (!wasDisposed)
        {
            // A failed confirmation goes the same way as a click on continue, so the player is not
            // left with the shaking chest.
            OnRewardAnimatedConfirmed();
        }
    }

    private void OnChestOpen()
    {
        if (!_waitsForOpen || wasDisposed)
        {
            return;
        }

        _waitsForOpen = false;
        view.StartRoutine(view.ShowRewardsAnim());
    }

    /// <summary>The chips land in the balance before the continue button shows; without chips it shows at once.</summary>
    public void OnRewardsShown()
    {
        if (wasDisposed)
        {
            return;
        }

        var chips = LeagueSeasonChips.Of(seasonEndRewards);
        if (chips.Count == 0)
        {
            view.ShowRewardAnimatedContinue();
            return;
        }

        foreach (var good in chips)
        {
            // Each chips good gets its own grant and its own flight. The amount is cut to the int
            // range, so 3,000,000,000 flies as 2,147,483,647 and a negative change as 0; an error
            // in the flight counts as a landing, so the continue button still appears.
            Chips.Grant(good);
            ViewManager.Create(new VirtualCurrencyViewModel
            {
                Amount = (int)Math.Clamp(good.changeAmount, 0, int.MaxValue),
                Positions = view.Parts.AnimationWaypoints.Select(p => p.WorldPosition).ToList(),
                OnReady = null,
                OnDone = OnChipsLanded,
                OnErrorAction = _ => OnChipsLanded(),
            });
        }
    }

    private void OnChipsLanded()
    {
        if (wasDisposed)
        {
            return;
        }

        // Runs once per flight: with two chips goods the first landing already shows the button,
        // and Landed is called for each.
        view.ShowRewardAnimatedContinue();
        Chips.Landed();
    }

    public void OnRewardAnimatedConfirmed()
    {
        view.DisableConfirmRewardAnimatedButton();
        ShowNextSeason();
    }

    /// <summary>The next season's page: promotion, safety or demotion into the current division, legendary where it applies.</summary>
    public void ShowNextSeason()
    {
        var current = LeaguesManager.GetDivisionId();
        var (type, legendary) = NextSeasonOf(leaguesReward?.divisionId, current, LeaguesManager);
        view.ShowNextSeasonStart(current, type, legendary);
    }

    /// <summary>How the finished division leads into the current one; a finished id that is no number counts as the current one.</summary>
    public static (string Type, bool Legendary) NextSeasonOf(string? finishedId, string currentId, ILeaguesManager leagues)
    {
        ArgumentNullException.ThrowIfNull(leagues);
        // Larger numbers are higher divisions: finished 3 and current 4 is promotion, 4 and 4
        // safety, 5 and 4 demotion. An unreadable finished id takes the current number and ends as
        // safety; an unreadable current id counts as 0.
        var current = ParseDivision(currentId, "current") ?? 0;
        var finished = ParseDivision(finishedId, "finished") ?? current;
        if (finished < current)
        {
            return (Promotion, leagues.IsLocalPlayerLegendary());
        }

        // A demotion is legendary only when the player has dropped out of the legendary standing:
        // the finished division had it and he no longer does.
        return finished == current
            ? (Safety, leagues.IsLocalPlayerLegendary())
            : (Demotion, leagues.IsLegendary(finishedId) && !leagues.IsLocalPlayerLegendary());
    }

    public void OnNextSeasonConfirmed()
    {
        PlayClick();
        // A ranking that has not arrived yet closes the popup just as a failed one or a
        // switched-off flag does.
        if (!FeatureFlagManager.HasFeatureFlag(RegionalRankingFlag) || wasRankingError || regionalRankings is not { } rankings)
        {
            Escape();
            return;
        }

        var myRegion = LeaguesManager.GetRegion();
        var formatter = new MBNumberFormatter(LocalizationManager);
        // The index is the row's place in the list, not the region's rank, because the scrolling
        // below counts rows.
        var rows = rankings.Select((r, i) => new SeasonEndRegionalListItemModel(i, r.regionId, r.position, r.points,
            string.Format(formatter, "{0:K}", r.points), r.regionId == myRegion)).ToList();
        view.ShowRegionalRankings(rows);
        var own = rows.FirstOrDefault(r => r.IsMyRegion);
        // Two rows stay above the player's region: index 7 scrolls to 5, index 1 to 0. Without a
        // row for his region the list goes to the top.
        view.Parts.LeaguesRegionalList.SmoothScrollTo(own is null ? 0 : Math.Max(0, own.Index - 2), RegionalScrollDuration);
    }

    public override void Escape()
    {
        // Stopped first, so the hint cannot arm the chest of a closing popup.
        if (tapHintRoutine is { } running)
        {
            view.StopRoutine(running);
            tapHintRoutine = null;
        }

        if (!view.IsDestroyed)
        {
            base.Escape();
        }
    }

    public override void Dispose()
    {
        // Set before the base class tears down, so a callback that arrives during it already finds
        // the flag.
        wasDisposed = true;
        base.Dispose();
    }

    private void OnRankingsLoaded(List<LeagueRegionRanking> rankings)
    {
        if (rankings is { Count: > 0 })
        {
            regionalRankings = rankings;
        }
        else
        {
            wasRankingError = true;
        }
    }

    private void OnRankingsError(string message)
    {
        EngineConsole.LogWarning(RankingsErrorLog + message);
        regionalRankings = null;
        wasRankingError = true;
    }

    private (LeagueSeasonEndRewardTileUIElement.Kind, string, string?, Engine.UI.Sprites.Sprite?) Tile(TransactionShopGoodUpdate good)
    {
        var name = good.item?.name;
        if (name == InventoryConstant.ItemChips)
        {
            return (LeagueSeasonEndRewardTileUIElement.Kind.Chips, good.changeAmount.ToString(CultureInfo.InvariantCulture), null, null);
        }

        if (InventoryUtility.IsAvatarFrame(name))
        {
            // The sprite is looked up by the url without its extension; without a url the tile has
            // its title but no picture.
            var picture = good.item?.clientConfig?.medResUrl is { } url ? SpriteAtlasManager.GetSprite(SpriteAtlasManager.WithoutExtension(url), SpriteAtlasId.Item) : null;
            return (LeagueSeasonEndRewardTileUIElement.Kind.AvatarFrame, string.Empty, LocalizationManager.GetLocalized(AvatarFrameTitleKey), picture);
        }

        return (LeagueSeasonEndRewardTileUIElement.Kind.Other, string.Empty, null, null);
    }

    private Engine.UI.Sprites.Sprite? Chest(bool open)
    {
        // The view's own rule picks the style, so the pictures match it: position 1 is gold, and a
        // missing reward counts as 0, which is bronze.
        var style = LeaguesSeasonEndPopupUIView.ChestStyleOf(leaguesReward?.position ?? 0);
        var name = style switch
        {
            RewardChestUIElement.Gold => LeagueSprites.ChestGold,
            RewardChestUIElement.Silver => LeagueSprites.ChestSilver,
            _ => LeagueSprites.ChestBronze,
        };
        return SpriteAtlasManager.GetSprite(open ? name + LeagueSprites.OpenSuffix : name, SpriteAtlasId.LeaguesRaw);
    }

    private static int? ParseDivision(string? id, string which)
    {
        // A null, non-numeric or too large id fails here and gives null; NextSeasonOf then falls
        // back to 0 for the current id and to the current number for the finished one.
        if (int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        EngineConsole.LogError($"LeaguesSeasonEndPopup ## The {which} division id \"{id}\" is no number; the popup reads it as the current division.");
        return null;
    }
}
