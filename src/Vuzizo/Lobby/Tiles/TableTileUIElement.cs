using System.Globalization;
using Engine.Injection;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Pelorin.Common.V1;
using Vuzizo.App.Collection;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.App.Tables;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Tiles;

/// <summary>
/// One table of the main menu's carousel: its title, icon, stakes, unlock level, packs to win and countdown, switched
/// by named layers. It darkens, grows its icon and fades by its distance from the centre, turns its rays while it is
/// the centred playable table, greys out when inactive, and gives the menu its fade and move tweens for the side
/// panels. It never calls the server: all it shows comes from its model, the server clock and two managers.
/// </summary>
public class TableTileUIElement : TileUIElement, ICarouselTile<TableModel>, IBuiltView<TableTileParts>
{
    private float _edgeAlpha = 1;

    public const string LayerNone = "None";
    public const string LayerOn = "On";
    public const string StateInfo = "Info";
    public const string StateLock = "Lock";
    public const string StateNormal = "Normal";
    public const string StateNormalWithTimer = "NormalWithTimer";
    public const string StateNormalWithPacks = "NormalWithPacks";

    public const float DarkenerFocusLocked = 0.5f;
    public const float DarkenerFocusUnlocked = 0f;
    public const float DarkenerUnfocusLocked = 0.66f;
    public const float DarkenerUnfocusUnlocked = 0.4f;

    public const float RaysSeconds = 20f;

    /// <summary>The four unit suffixes of countdowns, days first.</summary>
    public static readonly string[] TimerLocaleKeys =
    [
        "mainmenu.specialevent.countdown.days",
        "mainmenu.specialevent.countdown.hours",
        "mainmenu.specialevent.countdown.minutes",
        "mainmenu.specialevent.countdown.seconds",
    ];

    private static readonly string[] IconSprites = ["icon_player", "icon_relax", "icon_express", "icon_expert", "icon_legend"];

    private readonly TableTileGreyStyle _style = new();
    private readonly TableTileWriting _writing = new();
    private string[] _timerLocales = [];
    private bool _hasActiveStyle;
    private bool _isLockedOverride;
    private bool _isRunning;
    private bool _isTeasing;
    private TimeSpan _timeSpan;
    private long _level = -1;
    private float _iconOffsetMaxY;
    private readonly TableTileMotion _motion = new();
    private Tween? _raysTween;
    private ViewParts<TableTileParts> _parts;

    public ButtonElement ButtonElement => Parts.ButtonElement;

    public CanvasGroup TileGroup => Parts.TileGroup;

    public CanvasGroup ScrollGroup => Parts.ScrollGroup;

    public CanvasGroup SpecificationGroup => Parts.SpecificationGroup;

    public Image BackgroundImage => Parts.BackgroundImage;

    public Image DarkenerImage => Parts.DarkenerImage;

    public Image BoxDarkenerImage => Parts.BoxDarkenerImage;

    public Image IconImage => Parts.IconImage;

    public Node IconPlaceholder => Parts.IconPlaceholder;

    public Image LevelImage => Parts.LevelImage;

    public Image RaysImage => Parts.RaysImage;

    public Image[] Pack1Images => Parts.Pack1Images;

    public Image[] Pack2Images => Parts.Pack2Images;

    public Image[] Pack3Images => Parts.Pack3Images;

    public LayerComposition LockLayerComposition => Parts.LockLayerComposition;

    public LayerComposition PackLayerComposition => Parts.PackLayerComposition;

    public LayerComposition StateLayerComposition => Parts.StateLayerComposition;

    /// <summary>The material every image takes in the inactive style.</summary>
    public UiMaterial GrayscaleMaterial { get; set; } = UiMaterial.Grayscale;

    public RectTransform ContentRect => Parts.ContentRect;

    public RectTransform UnlockAnchor => Parts.UnlockAnchor;

    public RectTransform IconRect => Parts.IconRect;

    public RectTransform IconReferenceRect => Parts.IconReferenceRect;

    public TextElement TitleTextElement => Parts.TitleTextElement;

    public TextElement BoxTextElement => Parts.BoxTextElement;

    public TextElement EntryTextElement => Parts.EntryTextElement;

    public TextElement EntryValueTextElement => Parts.EntryValueTextElement;

    public TextElement GetTextElement => Parts.GetTextElement;

    public TextElement GetValueTextElement => Parts.GetValueTextElement;

    public TextElement InfoTextElement => Parts.InfoTextElement;

    public TextElement LevelTextElement => Parts.LevelTextElement;

    public TextElement UnlockTextElement => Parts.UnlockTextElement;

    public TextElement TimerTextElement => Parts.TimerTextElement;

    public TextElement UnlockHintTextElement => Parts.UnlockHintTextElement;

    /// <summary>What a tap on a locked table says: the level that opens it.</summary>
    public const string UnlockHintKey = "menu.tableTile.locked.hint";

    /// <summary>What a tap on a locked table says when its opening level is not known.</summary>
    public const string UnlockHintWithoutLevelKey = "menu.tableTile.locked.hint.noLevel";

    /// <summary>Whether the tile says what opens it (after a tap, until it leaves the focus).</summary>
    public bool ShowsUnlockHint => UnlockHintTextElement.Node.ActiveSelf;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    /// <summary>Whether the album is open, so that the tile shows the packs its table's games may win.</summary>
    [Inject]
    public ITablePacks TablePacks { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    /// <summary>Counts the tile's countdown down in real time, also while the game's clock is slowed.</summary>
    [Inject]
    public IClock Clock { get; set; } = null!;

    public TableModel? TableModel { get; private set; }

    public bool IsFocused { get; private set; }

    /// <summary>No model, a locked model, or a lock forced by the menu's unlock flow.</summary>
    public bool IsLocked => TableModel is null || TableModel.IsLocked || _isLockedOverride;

    /// <summary>The model's unlock level when above 0, else the last level shown.</summary>
    public long Level => TableModel is { Level: > 0 } model ? model.Level : _level;

    public int SiblingIndex => TableModel?.SiblingIndex ?? 0;

    public virtual bool IsPlayable => true;

    public virtual bool IsTeasing => false;

    /// <summary>The active state layer's name; empty without one.</summary>
    public string State => StateLayerComposition.Active?.Name ?? string.Empty;

    /// <summary>The countdown's remainder; zero without one.</summary>
    public TimeSpan TimeSpan => _timeSpan;

    public bool HasActiveStyle => _hasActiveStyle;

    protected virtual bool CanAnimateRays => IsFocused && TableModel is not null && !IsLocked && !_isLockedOverride && IsPlayable;

    protected bool IsRunning => _isRunning;

    protected bool IsTeasingPhase => _isTeasing;

    /// <summary>The album is open and the collections are on: the tile may show the packs its table's games may win.</summary>
    protected bool HasCollections =>
        TablePacks.IsAvailable && FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.FeatureCollectionsEnabled);

    private int Id => (int)(TableModel?.TableId ?? TableId.Basis);

    private TableTileParts Parts => _parts.Of(this);

    public void Build(TableTileParts parts) => _parts.Set(parts, this);

    /// <summary>Run by the container when it injects a new tile: the unit suffixes, every label's colours, every image's material and the icon's top edge.</summary>
    [Inject]
    public virtual void Initialize()
    {
        _timerLocales = TimerLocaleKeys.Select(key => LocalizationManager.GetLocalized(key)).ToArray();
        RecordColors();
        _writing.Record(Node);
        _iconOffsetMaxY = OffsetMaxY(IconRect);
    }

    /// <summary>Takes every label's colours and every image's material as the active style that the grey one reverts to.</summary>
    protected void RecordColors() => _style.Record(Node);

    public virtual void Apply(TableModel value)
    {
        ArgumentNullException.ThrowIfNull(value);
        TableModel = value;
        var titleKey = GetTitleKey();
        BoxTextElement.SetLocaleKey("menu.tableTile.chanceToGet");
        EntryTextElement.SetLocaleKey("menu.tableTile.entry");
        GetTextElement.SetLocaleKey("menu.tableTile.get");
        InfoTextElement.SetLocaleKey("trainingPopup.mainLabel");
        if (Id is >= 0 and <= 4)
        {
            SpriteAtlasManager.GetSprite(IconSprites[Id], SpriteAtlasId.Menu, sprite =>
            {
                if (!IsDestroyed && !IconImage.IsDestroyed)
                {
                    // Without its picture the icon stays away rather than showing a blank square.
                    IconImage.Sprite = sprite;
                    IconImage.Node.SetActive(sprite is not null);
                    IconPlaceholder.SetActive(sprite is null);
                }
            });
        }

        if (!string.IsNullOrEmpty(titleKey))
        {
            TitleTextElement.SetLocaleKey(titleKey);
        }

        RefreshLevel();
        RefreshPacks();
        RefreshSpecification();
        RefreshTimer();
        SetState();
        SetActiveStyle(true);
        SetFocus(IsFocused);
    }

    /// <summary>The title's key by table: training, then the four chip tables; none for other tables.</summary>
    public virtual string? GetTitleKey() => TableModel?.TableId switch
    {
        TableId.Training => "mainmenu_item_training",
        TableId.Relax => "mainmenu_item_quick",
        TableId.Serious => "mainmenu_item_normal",
        TableId.Expert => "mainmenu_item_expert",
        TableId.Champion => "mainmenu_item_champion",
        _ => null,
    };

    public virtual void SetFocus(bool value)
    {
        IsFocused = value;
        if (!value)
        {
            SetUnlockHint(false);
        }

        if (CanAnimateRays)
        {
            RaysImage.Node.SetActive(true);
            AnimateRays();
        }
        else
        {
            _raysTween.Finalize(TweenFinalizeId.CompleteInvokeOnly);
            _raysTween = null;
            RaysImage.Node.SetActive(false);
        }

        SetFocusIntensity(value ? 0 : 1);
    }

    /// <summary>Darkening, the stakes' fade and the icon's growth by the distance from the centre (0 centred, 1 a table width away).</summary>
    public void SetFocusIntensity(float absoluteScroll)
    {
        var c = Math.Clamp(absoluteScroll, 0, 1);
        var (focus, away) = IsLocked ? (DarkenerFocusLocked, DarkenerUnfocusLocked) : (DarkenerFocusUnlocked, DarkenerUnfocusUnlocked);
        var alpha = focus + c * (away - focus);
        SetBlack(DarkenerImage, alpha);
        SetBlack(BoxDarkenerImage, alpha);
        if (TableModel is null || TableModel.TableId == TableId.Tournament)
        {
            return;
        }

        SpecificationGroup.Alpha = 1 - c;
        if (State is not (StateInfo or LayerNone) && State.Length > 0)
        {
            SetOffsetMaxY(IconRect, _iconOffsetMaxY + c * (OffsetMaxY(IconReferenceRect) - _iconOffsetMaxY));
        }
    }

    /// <summary>Fades tiles far to the left while the booster darkener is shown.</summary>
    public void SetScrollVisiblity(float scroll, float absoluteScroll, float boosterDarkenerAlpha)
    {
        var group = ScrollGroup;
        if (scroll > -1.5f)
        {
            group.Alpha = _edgeAlpha;
            return;
        }

        var t = 1f + (absoluteScroll - 1.5f) / (0.7f - 1.5f);
        var u = t < 0 ? 0.3f : Math.Min(t, 1) + 0.3f;
        group.Alpha = Math.Clamp((1 - boosterDarkenerAlpha) * 0.7f + Math.Min(u, 1), 0, 1) * _edgeAlpha;
    }

    /// <summary>
    /// Taken before <see cref="SetScrollVisiblity"/>, which multiplies its own opacity by it; the writing fades sooner,
    /// so that a tile cut by the carousel's edge shows no cut words.
    /// </summary>
    public void SetEdgeVisibility(float alpha)
    {
        _edgeAlpha = alpha;
        _writing.SetEdgeVisibility(alpha);
    }

    /// <summary>
    /// Answers a tap on the locked table: in place of its level line it says which level opens it, until the table
    /// leaves the focus, so that the shake is never the only answer.
    /// </summary>
    public void SayWhatUnlocks()
    {
        var level = Level;
        if (level > 0)
        {
            UnlockHintTextElement.SetLocaleKey(UnlockHintKey, level.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            UnlockHintTextElement.SetLocaleKey(UnlockHintWithoutLevelKey);
        }

        SetUnlockHint(true);
    }

    /// <summary>Forces the locked look (or lifts it) without touching the model.</summary>
    public void SetLockOverride(bool value)
    {
        _isLockedOverride = value;
        SetState();
        SetFocus(IsFocused);
    }

    /// <summary>Chooses the fee and win texts again (the feature flags may have changed).</summary>
    public void RefreshSpecification()
    {
        var withIcon = FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.TableSpecificationSingleWithIconEnabled);
        var key = (_hasActiveStyle, withIcon) switch
        {
            (true, true) => "menu.tableTile.specificationSingle.withIcon",
            (true, false) => "menu.tableTile.specificationSingle",
            (false, true) => "menu.tableTile.specificationSingle.withIcon.disabled",
            (false, false) => "menu.tableTile.specificationSingle.disabled",
        };
        var language = LocalizationManager.Language;
        EntryValueTextElement.SetLocaleKey(key, (TableModel?.Fee ?? 0).ToLocalizedNumber(language));
        GetValueTextElement.SetLocaleKey(key, (TableModel?.Win ?? 0).ToLocalizedNumber(language));
    }

    /// <summary>Chooses the lock and state layers.</summary>
    public virtual void SetState()
    {
        var id = Id;
        var packs = HasCollections && TableModel is { HasPacks: true };
        var timed = _isRunning || _isTeasing;
        var (lockLayer, state) = IsLocked ? (LayerOn, StateLock)
            : id == (int)TableId.Training ? (LayerNone, StateInfo)
            : IsChipTable(id) || (id == (int)TableId.SpecialEvent && !_isTeasing) ? (LayerNone, packs ? StateNormalWithPacks : timed ? StateNormalWithTimer : StateNormal)
            : id == (int)TableId.SpecialEvent ? (LayerNone, timed ? StateNormalWithTimer : StateNormal)
            : id == (int)TableId.Tournament ? (LayerNone, packs && timed ? StateNormalWithPacks : timed ? StateNormalWithTimer : StateNormal)
            : (LayerNone, LayerNone);
        if (state is StateInfo || (state is LayerNone && lockLayer is LayerNone))
        {
            ResetIconSize();
        }

        LockLayerComposition.SetActiveLayer(lockLayer);
        StateLayerComposition.SetActiveLayer(state);
    }

    /// <summary>Nothing for chip and training tables; the event and tournament tiles follow the variant.</summary>
    public virtual void SetGameMode(Rules.Settings.GameVariantId value)
    {
    }

    /// <summary>Reads the phase from the model's start and end against the server clock.</summary>
    public virtual void RefreshTimer()
    {
        var now = ServerTiming.CurrentServerTime;
        var start = ToUtc(TableModel?.StartTimestamp ?? 0) - now;
        var end = ToUtc(TableModel?.EndTimestamp ?? 0) - now;
        if (start > TimeSpan.Zero)
        {
            _isTeasing = true;
            _isRunning = false;
            _timeSpan = start;
            return;
        }

        _isTeasing = false;
        _isRunning = end > TimeSpan.Zero;
        _timeSpan = _isRunning ? end : TimeSpan.Zero;
    }

    /// <summary>Counts the countdown down by <paramref name="deltaSeconds"/>; at zero the phase is read from the server clock again.</summary>
    public virtual void UpdateTimer(float deltaSeconds)
    {
        _timeSpan -= TimeSpan.FromSeconds(deltaSeconds);
        OnTimeSpanChange();
        if (_timeSpan <= TimeSpan.Zero)
        {
            RefreshTimer();
            SetState();
        }
    }

    /// <summary>The countdown with at most three units: days, hours and minutes from one day on, else hours, minutes and seconds.</summary>
    public virtual void OnTimeSpanChange() =>
        TimerTextElement.SetText(_timeSpan.ToTimerFormat(_timerLocales, 3, false, " ", false, 0));

    /// <summary>Fades the tile in; it takes input again once shown.</summary>
    public Tween AnimateShow(float duration) => _motion.FadeIn(TileGroup, duration);

    /// <summary>Stops taking input at once, then fades out.</summary>
    public Tween AnimateHide(float duration) => _motion.FadeOut(TileGroup, duration);

    /// <summary>Moves the content's world x to <paramref name="value"/> (out-quart).</summary>
    public Tween AnimateMoveX(float value, float duration) => _motion.MoveX(ContentRect, value, duration);

    /// <summary>Moves the content's local x to <paramref name="value"/> (out-quart).</summary>
    public Tween AnimateMoveLocalX(float value, float duration) => _motion.MoveLocalX(ContentRect, value, duration);

    protected override void Update()
    {
        if (_timeSpan > TimeSpan.Zero)
        {
            UpdateTimer(Clock.UnscaledDeltaTime);
        }
    }

    protected override void OnDestroy()
    {
        _motion.Kill();
        _raysTween.KillSafe(complete: false);
    }

    /// <summary>Turns every image grey and every label the grey of its colour when inactive, and back; the stakes' keys follow.</summary>
    protected void SetActiveStyle(bool value)
    {
        _hasActiveStyle = value;
        _style.Apply(value, GrayscaleMaterial);
        RefreshSpecification();
    }

    private static bool IsChipTable(int id) => id is >= (int)TableId.Relax and <= (int)TableId.Champion;

    private static DateTime ToUtc(long timestamp) => timestamp.ToDateTime().ToUniversalTime();

    private static void SetBlack(Image image, float alpha) => image.Color = Engine.Geometry.Color.Black.WithAlpha(alpha);

    /// <summary>The top edge of the rectangle relative to its anchors (its offset from the upper anchor).</summary>
    private static float OffsetMaxY(RectTransform rect) => rect.AnchoredPosition.Y + rect.SizeDelta.Y * (1 - rect.Pivot.Y);

    /// <summary>Moves the top edge, the bottom edge staying where it is.</summary>
    private static void SetOffsetMaxY(RectTransform rect, float value)
    {
        var bottom = rect.AnchoredPosition.Y - rect.SizeDelta.Y * rect.Pivot.Y;
        var height = value - bottom;
        rect.SizeDelta = rect.SizeDelta with { Y = height };
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = bottom + height * rect.Pivot.Y };
    }

    private void RefreshLevel()
    {
        _level = Level;
        var text = _level > 0 ? _level.ToString(CultureInfo.InvariantCulture) : string.Empty;
        LevelTextElement.SetText(text);
        UnlockTextElement.SetLocaleKey("menu.tableTile.unlock", text);
    }

    private void RefreshPacks()
    {
        if (TableModel?.Packs is { Length: > 0 } packs)
        {
            TableTilePacks.Show(packs, PackLayerComposition, [Pack1Images, Pack2Images, Pack3Images], SpriteAtlasManager);
        }
    }

    private void SetUnlockHint(bool on)
    {
        UnlockHintTextElement.Node.SetActive(on);
        UnlockTextElement.Node.SetActive(!on);
    }

    private void ResetIconSize() => SetOffsetMaxY(IconRect, _iconOffsetMaxY);

    private void AnimateRays()
    {
        _raysTween.Finalize(TweenFinalizeId.Complete);
        _raysTween = Parts.RaysBeams.DORotateBy(-360, RaysSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }
}
