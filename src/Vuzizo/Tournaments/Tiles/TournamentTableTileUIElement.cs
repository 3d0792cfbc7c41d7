/*
 * Shows the tournament's state on its carousel tile, mostly through SetState, which a new model
 * and a new variant both lead to. SetState picks the timer key and the layers, fills the markers,
 * then calls SetFocus to slide the side menu and OnTimeSpanChange to write the texts. Build has to
 * supply the parts before anything else is used, and Initialize measures the side menu's two
 * positions before the first slide. The chosen variant, the run time and the running tweens are
 * kept between calls, so each new slide or flip first ends the one before it.
 */
using System.Globalization;
using System.Numerics;
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.App.Tables;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments.Tiles;

/// <summary>
/// The tournament in the carousel: a countdown to its start or its end with a status text by how long it has run, one
/// marker per game of the series filled with the games played in the shown variant, a variant icon that flips when
/// the variant changes, and a side menu that slides out of the centred tile with the player's rank and scores, the
/// join button, or the results once it is over.
/// </summary>
public class TournamentTableTileUIElement : TableTileUIElement, IBuiltView<TournamentTileParts>
{
    public const string TitleKey = "menu.tableTile.title.tournament";
    public const string TeaserTimerKey = "mainMenu.carousel.tournamentTeaser.content.line1";
    public const string EndsInTimerKey = "mainMenu.carousel.tournamentTeaser.content.endsIn";
    public const string JoinKey = "mainMenu.carousel.tournamentInfo.registration.btnJoin";
    public const string TutorialKey = "mainMenu.carousel.tournamentInfo.registration.btnTutorial";
    public const string DefaultJustStartedKey = "tournament.status.justStarted";
    public const string DefaultEndingSoonKey = "tournament.status.endingSoon";
    public const string DefaultInProgressKey = "tournament.status.inProgress";
    public const string SideJoin = "Join";
    public const string SideOverview = "Overview";
    public const string SideResult = "Result";
    public const string StatusNone = "None";
    public const string StatusText = "Text";
    public const string StatusGames = "Games";
    public const string StatusGamesTop = "GamesTop";
    public const float FlipSeconds = 0.25f;
    public const float SideMenuSeconds = 0.25f;

    private readonly List<GameMarkerElement> gameMarkers = [];
    private readonly List<GameMarkerElement> gameMarkersTop = [];
    private ViewParts<TournamentTileParts> _tournamentParts;
    private string[] _timerLocales = [];
    /// <summary>
    /// Set by SetState for an unlocked tile that teases or runs; in other states the earlier key
    /// stays. While it is null, OnTimeSpanChange leaves both timer labels alone.
    /// </summary>
    private string? _timerKey;
    private GameVariantId gameVariantId = GameVariantId.Vuzizo;
    /// <summary>
    /// The sum of the deltas given to UpdateTimer since the last RefreshTimer; OnTimeSpanChange
    /// compares its seconds with the configured just-started duration.
    /// </summary>
    private TimeSpan runTimeSpan;
    /// <summary>
    /// The status whose text was set last. It starts at Basis, which OnTimeSpanChange never
    /// chooses, so the first pass with a running tournament and a configuration always writes the
    /// label.
    /// </summary>
    private TournamentStatusId statusId = TournamentStatusId.Basis;
    private Vector2 sidePanelPositionIn;
    private Vector2 sidePanelPositionOut;
    private Sequence? gameModeSequence;
    private Tween? sideMenuTween;
    /// <summary>
    /// The icon's present turn in degrees: 0 faces the front, 90 is edge-on. Both halves of the
    /// flip read their start from it.
    /// </summary>
    private float _flipAngle;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    public LayerComposition SideMenuLayerComposition => TournamentParts.SideMenuLayerComposition;

    public LayerComposition StatusLayerComposition => TournamentParts.StatusLayerComposition;

    public RectTransform SideMenuRect => TournamentParts.SideMenuRect;

    public TextButtonElement JoinButtonElement => TournamentParts.JoinButtonElement;

    public TextButtonElement OverviewButtonElement => TournamentParts.OverviewButtonElement;

    public TextButtonElement ResultButtonElement => TournamentParts.ResultButtonElement;

    public TextElement RankTextElement => TournamentParts.RankTextElement;

    public TextElement ScoreTextElement => TournamentParts.ScoreTextElement;

    public TextElement ScoreBestTextElement => TournamentParts.ScoreBestTextElement;

    public TextElement StatusTextElement => TournamentParts.StatusTextElement;

    public TextElement TimerTopTextElement => TournamentParts.TimerTopTextElement;

    public TournamentTableModel? TournamentTableModel => TableModel as TournamentTableModel;

    /// <summary>The variant whose entry the tile shows.</summary>
    public GameVariantId GameVariantId => gameVariantId;

    public TournamentStatusId StatusId => statusId;

    public IReadOnlyList<GameMarkerElement> GameMarkers => gameMarkers;

    public IReadOnlyList<GameMarkerElement> GameMarkersTop => gameMarkersTop;

    /// <summary>The side menu stands out of the tile (or is sliding there).</summary>
    public bool IsSideMenuOut { get; private set; }

    public Vector2 SidePanelPositionIn => sidePanelPositionIn;

    public Vector2 SidePanelPositionOut => sidePanelPositionOut;

    /// <summary>The timer label's key; none before the first phase.</summary>
    public string? TimerKey => _timerKey;

    public override bool IsTeasing => IsTeasingPhase;

    public override bool IsPlayable => IsRunning && !IsTeasingPhase;

    private TournamentTileParts TournamentParts => _tournamentParts.Of(this);

    public void Build(TournamentTileParts parts) => _tournamentParts.Set(parts, this);

    /// <summary>The base set-up, then the side menu hidden at once.</summary>
    public override void Initialize()
    {
        base.Initialize();
        // The unit texts are looked up only here, so the countdown keeps the language that was in
        // use at this call.
        _timerLocales = TimerLocaleKeys.Select(key => LocalizationManager.GetLocalized(key)).ToArray();
        ReadSidePositions();
        // The tween has to go first, or a slide still running would move the menu away from the
        // position set next.
        sideMenuTween.KillSafe(complete: false);
        SideMenuRect.AnchoredPosition = sidePanelPositionIn;
        SideMenuRect.Node.SetActive(false);
        IsSideMenuOut = false;
    }

    public override string? GetTitleKey() => TitleKey;

    public override void Apply(TableModel value)
    {
        base.Apply(value);
        if (value is TournamentTableModel model && !IsDestroyed)
        {
            // The variable's type selects the protected overload, so this does not call itself.
            // Other kinds of model get the base handling only.
            Apply(model);
        }
    }

    /// <summary>The tournament's own half: one marker per game of the series in both rows, then the phase's look.</summary>
    protected void Apply(TournamentTableModel value)
    {
        ArgumentNullException.ThrowIfNull(value);
        // The rows come before SetState because new markers get their fill there.
        FillRow(TournamentParts.GamesRow, gameMarkers, value.MatchAmount);
        FillRow(TournamentParts.GamesTopRow, gameMarkersTop, value.MatchAmount);
        SetState();
    }

    public override void SetState()
    {
        base.SetState();
        if (TournamentTableModel is not { } model)
        {
            return;
        }

        if (IsTeasingPhase && !IsLocked)
        {
            _timerKey = TeaserTimerKey;
        }
        else if (IsRunning && !IsLocked)
        {
            _timerKey = EndsInTimerKey;
        }

        var entry = model.GetEntry(gameVariantId);
        var played = entry?.ScoreCount ?? 0;
        // Without an entry played is 0, so a running tournament shows the text. With 3 games
        // played it shows the markers, in the top row if the tile has collections and the model
        // has packs. Both rows are filled below, whichever layer is active.
        StatusLayerComposition.SetActiveLayer(!IsRunning ? StatusNone
            : played < 1 ? StatusText
            : HasCollections && model.HasPacks ? StatusGamesTop : StatusGames);

        // Neither teasing nor running means it is over. This is tested before the entry, so that a
        // player who took part also gets the results and not the overview.
        if (!IsTeasingPhase && !IsRunning)
        {
            SideMenuLayerComposition.SetActiveLayer(SideResult);
        }
        else if (entry is not null)
        {
            SideMenuLayerComposition.SetActiveLayer(SideOverview);
            RankTextElement.SetText(entry.Ranking.ToString(CultureInfo.InvariantCulture));
            // Adding as long keeps a large total from overflowing an int sum; a missing list or a
            // null score counts as 0.
            ScoreTextElement.SetText((entry.Scores ?? []).Sum(s => (long)(s?.score ?? 0)).ToString(CultureInfo.InvariantCulture));
            ScoreBestTextElement.SetText(entry.HighestScore.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            SideMenuLayerComposition.SetActiveLayer(SideJoin);
        }

        JoinButtonElement.SetLocaleKey(OnboardingFlagsManager.HasFlag(OnboardingFlag.TournamentTutorial) ? JoinKey : TutorialKey);
        // The phase, the lock or the entry may have changed while the focus did not, so the focus
        // is applied again: a centred tile that goes from teasing to running slides its menu out
        // here.
        SetFocus(IsFocused);
        for (var i = 0; i < gameMarkers.Count; i++)
        {
            // With 3 games played, markers 0, 1 and 2 are filled; a count above the row's length
            // fills them all.
            gameMarkers[i].SetFilled(i < played);
        }

        for (var i = 0; i < gameMarkersTop.Count; i++)
        {
            gameMarkersTop[i].SetFilled(i < played);
        }

        if (TimeSpan > TimeSpan.Zero)
        {
            OnTimeSpanChange();
        }
    }

    /// <summary>The base focus, then the side menu out for a centred, unlocked tournament that does not tease, else in.</summary>
    public override void SetFocus(bool value)
    {
        base.SetFocus(value);
        // A finished tournament passes this test too, which is how its results layer comes out.
        if (value && TableModel is not null && !IsLocked && !IsTeasingPhase)
        {
            SlideSideMenuOut();
        }
        else
        {
            SlideSideMenuIn();
        }
    }

    /// <summary>A new variant flips the icon to its picture and shows that variant's entry; the same variant does nothing.</summary>
    public override void SetGameMode(GameVariantId value)
    {
        if (value == gameVariantId)
        {
            return;
        }

        // Stored before SetState, which looks up the entry by this field.
        gameVariantId = value;
        Flip(value);
        SetState();
    }

    public override void RefreshTimer()
    {
        base.RefreshTimer();
        runTimeSpan = TimeSpan.Zero;
    }

    public override void UpdateTimer(float deltaSeconds)
    {
        // Added before the base call, so that whatever the base call triggers already sees the new
        // run time.
        runTimeSpan += TimeSpan.FromSeconds(deltaSeconds);
        base.UpdateTimer(deltaSeconds);
    }

    /// <summary>The status text by run time while running, then the countdown (two units) in the timer key and the top timer.</summary>
    public override void OnTimeSpanChange()
    {
        if (IsRunning && TournamentTableModel?.ClientConfigTournament is { } config)
        {
            // The order decides when both limits hold: with limits of 3600 and 7200 seconds, a run
            // time of 1800 with 3600 left gives PostStart, not PreEnd. Both limits are inclusive,
            // and a missing text falls back to its default key.
            var (status, key) = runTimeSpan.TotalSeconds <= config.justStartedDuration ? (TournamentStatusId.PostStart, config.justStartedText ?? DefaultJustStartedKey)
                : TimeSpan.TotalSeconds <= config.endingSoonDuration ? (TournamentStatusId.PreEnd, config.endingSoonText ?? DefaultEndingSoonKey)
                : (TournamentStatusId.Active, config.inProgressText ?? DefaultInProgressKey);
            if (status != statusId)
            {
                statusId = status;
                StatusTextElement.SetLocaleKey(key);
            }
        }

        if (TimeSpan > TimeSpan.Zero && _timerKey is { } timerKey)
        {
            TimerTextElement.SetLocaleKey(timerKey, TimeSpan.ToTimerFormat(_timerLocales, 2, false, " ", false, 0));
            // Copies the text the main timer has just been given, so it must follow that call.
            TimerTopTextElement.SetText(TimerTextElement.Text?.Text ?? string.Empty);
        }
    }

    protected override void OnRectSizeChanged()
    {
        base.OnRectSizeChanged();
        if (TableModel is null)
        {
            return;
        }

        // A new size moves both end positions, so the focus is applied again to send the menu to
        // the new one.
        ReadSidePositions();
        SetFocus(IsFocused);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Both tweens are dropped where they stand, so that neither goes on writing to the
        // destroyed tile.
        gameModeSequence.KillSafe(complete: false);
        sideMenuTween.KillSafe(complete: false);
    }

    private void ReadSidePositions()
    {
        var width = TournamentParts.SideMenuSizerRect.SizeDelta.X;
        // The menu rests an eighth of the sizer's width from either end: a width of 400 gives 50
        // for in and 350 for out.
        sidePanelPositionIn = new Vector2(0.125f * width, 0);
        sidePanelPositionOut = new Vector2(width - 0.125f * width, 0);
    }

    private void SlideSideMenuOut()
    {
        // Killing without completing keeps a running slide-in from reaching its callback, which
        // would hide the menu that is now coming out. The new slide starts from wherever the menu
        // stands.
        sideMenuTween.KillSafe(complete: false);
        var side = SideMenuRect;
        side.Node.SetActive(true);
        IsSideMenuOut = true;
        sideMenuTween = side.DOAnchorPosX(sidePanelPositionOut.X, SideMenuSeconds).SetEase(Ease.Linear);
    }

    private void SlideSideMenuIn()
    {
        sideMenuTween.KillSafe(complete: false);
        var side = SideMenuRect;
        IsSideMenuOut = false;
        // A hidden menu needs no slide; placing it directly also takes up a position that a resize
        // has changed.
        if (!side.Node.ActiveSelf)
        {
            side.AnchoredPosition = sidePanelPositionIn;
            return;
        }

        sideMenuTween = side.DOAnchorPosX(sidePanelPositionIn.X, SideMenuSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            // The node stays active until the slide has ended, so that the menu is seen leaving.
            if (!side.IsDestroyed)
            {
                side.Node.SetActive(false);
            }
        });
    }

    /// <summary>The icon turns edge-on, takes the variant's picture, and turns back.</summary>
    private void Flip(GameVariantId value)
    {
        // Unlike the side menu's tween, a running flip is brought to its end and not cut off, so
        // the next one does not start from a half-turned icon.
        gameModeSequence.Finalize(TweenFinalizeId.Complete);
        var icon = IconImage;
        var sprite = TournamentParts.Sprites.FirstOrDefault(s => s.VariantId == value)?.Sprite;
        gameModeSequence = Tween.Sequence()
            .Append(Tween.To(() => _flipAngle, a => SetFlip(icon, a), 90, FlipSeconds).SetEase(Ease.OutQuad))
            .AppendCallback(() =>
            {
                if (!icon.IsDestroyed)
                {
                    // Swapped at 90 degrees, where the icon has no width and the change cannot be
                    // seen. A variant without an entry in Sprites gives null here.
                    icon.Sprite = sprite;
                }
            })
            .Append(Tween.To(() => _flipAngle, a => SetFlip(icon, a), 0, FlipSeconds).SetEase(Ease.OutQuad));
    }

    /// <summary>A turn about the vertical axis, seen from the front: the icon narrows with the angle's cosine.</summary>
    private void SetFlip(Engine.UI.Widgets.Image icon, float angle)
    {
        _flipAngle = angle;
        if (!icon.IsDestroyed)
        {
            // At 60 degrees X is 0.5, at 90 about 0. X is overwritten, not multiplied, so the icon
            // always ends a flip at an X scale of 1; Y is kept.
            icon.Transform.Scale = icon.Transform.Scale with { X = MathF.Cos(angle * MathF.PI / 180f) };
        }
    }

    private void FillRow(Node row, List<GameMarkerElement> markers, int amount)
    {
        // An equal count keeps the existing nodes, and SetState only refreshes their fill. Any
        // other count rebuilds the whole row, and 0 leaves it empty.
        if (markers.Count == amount)
        {
            return;
        }

        foreach (var marker in markers)
        {
            marker.Node.Destroy();
        }

        markers.Clear();
        for (var i = 0; i < amount; i++)
        {
            var node = TournamentParts.MarkerTemplate.Build(row);
            node.Transform.Scale = Vector2.One;
            // The marker is looked up on the built root itself; a template without one stops here
            // with its id in the message, before a null could enter the list that SetState walks.
            markers.Add(node.GetComponent<GameMarkerElement>()
                        ?? throw new InvalidOperationException($"The marker template {TournamentParts.MarkerTemplate.Id} has no {nameof(GameMarkerElement)} on its root."));
        }
    }
}
