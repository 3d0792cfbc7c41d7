using System.Collections;
using System.Globalization;
using Engine.Routines;
using Engine.Injection;
using Engine.Signals;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Popups.Message;
using Vuzizo.Table.Chips;
using Vuzizo.Tournaments.Rebuy;
using Vuzizo.Tournaments.Signals;

namespace Vuzizo.Tournaments.Status;

/// <summary>
/// The status tab of the overlay. Before joining: the number of games, the prize pool and the entry price with the
/// join button. Joined: the total score, the best series after a rebuy, the rank and its prize, the strip of games
/// with the next one to play, and the restart that leads to the rebuy. Two hints point into the strip: one when the
/// series is played out, one after a retry was bought.
/// </summary>
public sealed class UITournamentStatus : Component
{
    public const string JoinGamesKey = "tournament.overlay.join.games";
    public const string JoinPrizesKey = "tournament.overlay.join.prizes";
    public const string JoinPriceKey = "tournament.overlay.join.price";

    /// <summary>How long the overlay keeps its old content after the new data arrived, so that it redraws once, joined.</summary>
    public const float JoinSettleSeconds = 2f;

    private readonly List<UITournamentGame> _games = [];
    private SyncTournamentsResponse? _data;

    public Node? BottomBar { get; set; }

    public Node? JoinObject { get; set; }

    public Node? StatusContainer { get; set; }

    public Label? ScoreText { get; set; }

    public Label? BestScoreText { get; set; }

    public Node? BestScoreObject { get; set; }

    public Label? RankText { get; set; }

    public Label? RewardText { get; set; }

    public Label? JoinText { get; set; }

    public Label? JoinRewardText { get; set; }

    public Label? JoinPriceText { get; set; }

    public Button? JoinButton { get; set; }

    public Button? RestartButton { get; set; }

    /// <summary>The strip's content, under which the game buttons sit.</summary>
    public Node? StripContent { get; set; }

    /// <summary>The strip's scrolling; the strip is placed on the highlighted game only while it is enabled.</summary>
    public ScrollRect? Scroll { get; set; }

    /// <summary>The hint shown when the series is played out.</summary>
    public UITournamentFinishAnimation? FinishAnimation { get; set; }

    /// <summary>The hint shown after a retry was bought; it runs each time it is switched on.</summary>
    public UITournamentRetryAnimation? RetryAnimation { get; set; }

    /// <summary>The template new game buttons are made from.</summary>
    public ViewTemplate? GameTemplate { get; set; }

    [Inject]
    public IViewSounds Sounds { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    [Inject]
    public TournamentPurchase Purchase { get; set; } = null!;

    [Inject]
    public TournamentGameButtonFactory GameButtonFactory { get; set; } = null!;

    [Inject]
    public INetworkManager Network { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public IReadOnlyList<UITournamentGame> Games => _games;

    /// <summary>The game button the strip scrolls to.</summary>
    public UITournamentGame? DefaultHighlightedGame { get; private set; }

    public SyncTournamentsResponse? TournamentData
    {
        get => _data;
        set
        {
            _data = value;
            UpdateContent();
        }
    }

    /// <summary>Marks the retry as bought: its hint shows.</summary>
    public void RetryTicketBought() => RetryAnimation?.Node.SetActive(true);

    /// <summary>Points at the restart when the player's series is played out and the tournament still runs.</summary>
    public void HighlightRetry()
    {
        var entry = TournamentFigures.EntryOf(_data, AppManager.GameVariant);
        if (entry is not null && _data is { Ended: false } && entry.ScoreCount == _data.matchesPerTournament)
        {
            FinishAnimation?.ShowRetryAnimation();
        }
    }

    /// <summary>The played-out hint leaves.</summary>
    public void HideRetryOverlay() => FinishAnimation?.AnimateOut();

    public void UpdateContent()
    {
        if (_data is null)
        {
            return;
        }

        var variant = AppManager.GameVariant;
        var entry = TournamentFigures.EntryOf(_data, variant);
        var joined = TournamentFigures.IsJoined(_data, variant);
        BottomBar?.SetActive(joined);
        StatusContainer?.SetActive(joined);
        JoinObject?.SetActive(!joined);
        var language = Localization.Language;
        Set(JoinText, Localization.GetLocalizedFormat(JoinGamesKey, _data.matchesPerTournament));
        var group = TournamentFigures.GroupOf(_data.rewardGroups, variant);
        Set(JoinRewardText, Localization.GetLocalizedFormat(JoinPrizesKey, (group?.TotalRewards ?? 0).ToLocalizedNumber(language),
            group is null ? string.Empty : group.LowestRewardRank.ToString(CultureInfo.InvariantCulture)));
        Set(JoinPriceText, Localization.GetLocalizedFormat(JoinPriceKey, Purchase.Products.PriceOf(variant, false).ToLocalizedNumber(language)));
        var rebought = entry is { RebuyCount: > 0 };
        BestScoreObject?.SetActive(rebought);
        if (rebought)
        {
            Set(BestScoreText, entry!.HighestScore.ToString(CultureInfo.InvariantCulture));
        }

        if (entry is not null)
        {
            FillStatus(entry, group, language);
        }
    }

    /// <summary>Buys the entry with chips when they cover its price and the service is reached; the overlay holds its redraw until the new data settled.</summary>
    public void OnJoinClicked()
    {
        Sounds.Play(ViewSound.GeneralClick);
        var start = Purchase.Begin(AppManager.GameVariant, false, () => Network.IsOnline, () =>
        {
            SetJoinInteractable(false);
            SignalBus.Fire(new TournamentWaitBeforeUpdateSignal(true));
            SignalBus.Fire(new ChipsAnchorChanged(JoinButton?.Node.Transform, UIChipsAnimation.TournamentJoin, false));
        }, joined =>
        {
            if (joined)
            {
                StartRoutine(AfterSettling());
            }
            else
            {
                SignalBus.Fire(new TournamentWaitBeforeUpdateSignal(false));
                SetJoinInteractable(true);
            }
        });
        if (start == TournamentPurchaseStart.Offline)
        {
            OpenNoInternet();
        }
    }

    /// <summary>Opens the rebuy popup when the service is reached.</summary>
    public void OnRestartClicked()
    {
        Sounds.Play(ViewSound.GeneralClick);
        if (Network.IsOnline)
        {
            SignalBus.Fire(new GoToTournamentRebuyView());
        }
        else
        {
            OpenNoInternet();
        }
    }

    protected override void OnEnable()
    {
        SetJoinInteractable(true);
        RetryAnimation?.Node.SetActive(false);
        FinishAnimation?.Node.SetActive(false);
        UpdateContent();
    }

    protected override void OnDisable()
    {
        SetJoinInteractable(true);
        RetryAnimation?.Node.SetActive(false);
        FinishAnimation?.Node.SetActive(false);
    }

    private void FillStatus(SyncTournamentsEntryResponse entry, SyncTournamentsRewardGroupResponse? group, string language)
    {
        var series = TournamentSeries.Of(entry, _data!.matchesPerTournament);
        if (RestartButton is not null)
        {
            RestartButton.Interactable = series.CanRestart;
        }

        Set(ScoreText, series.Total.ToLocalizedNumber(language));
        Set(RankText, entry.Ranking.ToString(CultureInfo.InvariantCulture));
        Set(RewardText, TournamentFigures.PrizeOf(group, entry.Ranking).ToLocalizedNumber(language));
        var count = Math.Max(_games.Count, series.Slots.Count);
        for (var i = 0; i < count; i++)
        {
            var game = i < _games.Count ? _games[i] : AddGame();
            if (game is null)
            {
                break;
            }

            if (i < series.Slots.Count)
            {
                var slot = series.Slots[i];
                game.SetContent(slot.Number, slot.Score, slot.Playable);
                if (FinishAnimation is not null)
                {
                    FinishAnimation.GameElement = game.Node;
                }
                if (slot.Playable)
                {
                    DefaultHighlightedGame = game;
                }
            }
            else
            {
                game.Node.SetActive(false);
            }
        }

        DefaultHighlightedGame ??= _games.Take(series.Slots.Count).LastOrDefault();
        if (RetryAnimation is not null && _games.Count > 0)
        {
            RetryAnimation.GameElement = _games[0].Node;
        }

        PositionStrip();
    }

    /// <summary>Scrolls the strip so that the highlighted game starts at its left edge, as far as the strip's content reaches.</summary>
    private void PositionStrip()
    {
        if (Scroll is not { Enabled: true } || StripContent is null || DefaultHighlightedGame is not { } target)
        {
            return;
        }

        LayoutRebuilder.ForceRebuildLayoutImmediate(StripContent.Transform);
        var viewport = (Scroll.Viewport ?? Scroll.Node).Transform.Size.X;
        var t = target.Node.Transform;
        var x = TournamentStripOffset.For(t.LocalPosition.X, t.Size.X, StripContent.Transform.Size.X, viewport);
        StripContent.Transform.AnchoredPosition = new System.Numerics.Vector2(x, StripContent.Transform.AnchoredPosition.Y);
        Scroll.StopMovement();
    }

    private IEnumerator AfterSettling()
    {
        yield return new WaitSeconds(JoinSettleSeconds);
        SignalBus.Fire(new TournamentWaitBeforeUpdateSignal(false));
    }

    private UITournamentGame? AddGame()
    {
        if (GameTemplate is null || StripContent is null)
        {
            return null;
        }

        var game = GameButtonFactory.Create(GameTemplate)
            ?? throw new InvalidOperationException($"The game button template {GameTemplate.Id} builds no {nameof(UITournamentGame)}.");
        game.Node.SetParent(StripContent, keepWorld: false);
        _games.Add(game);
        return game;
    }

    private void SetJoinInteractable(bool value)
    {
        if (JoinButton is not null)
        {
            JoinButton.Interactable = value;
        }
    }

    private void OpenNoInternet() => ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));

    private static void Set(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
