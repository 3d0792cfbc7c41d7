/*
 * Keeps a booster's countdown on screen and scales the element in and out. RefreshTimerBooster
 * takes the remaining time from the server clock into endTimeSpan and sets the inherited hasTimer
 * and hasTimerCompleted; Update then counts endTimeSpan down by frame time, redraws the text and
 * calls Refresh once it runs out. Initialize has to run before the text is drawn, or the unit
 * suffixes are blank. The transitions share one sequence, so starting a show or a hide first kills
 * the one in progress, and IsVisible changes only when a sequence completes or Show or Hide is
 * called directly.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.Injection;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;

namespace Vuzizo.App.Widgets.Inventory;

/// <summary>
/// A running booster in the menu's booster panel: its picture and countdown, which pulses red in its last minute,
/// never its amount. It scales in (element, then content) and out (content, then element).
/// </summary>
public sealed class MenuInventoryItemElement : InventoryItemElement
{
    public const string TimerLayerOn = "On";
    public const float ElementSeconds = 0.25f;
    public const float ContentSeconds = 0.3f;
    public const float PulseSeconds = 1f;
    public const float LargeFontSize = 15;

    [Inject]
    public IClock Clock { get; set; } = null!;

    public static readonly Color AlarmColor = Color.FromBytes(135, 0, 0, 255);
    public static readonly Color NormalColor = Color.FromBytes(252, 240, 205, 255);

    /// <summary>
    /// The order, days down to seconds, carries over to timerLocales, which ToTimerFormat receives
    /// as a whole.
    /// </summary>
    private static readonly string[] TimerLocaleKeys =
        [DateTimeExtensions.DaysKey, DateTimeExtensions.HoursKey, DateTimeExtensions.MinutesKey, DateTimeExtensions.SecondsKey];

    private int timerMonospace = 6;
    private Sequence? transitionSequence;
    private string[] timerLocales = ["", "", "", ""];
    private TimeSpan endTimeSpan;
    private Tween? timerColorTween;

    public LayerComposition? TimerLayerComposition { get; set; }

    public RectTransform? ElementRect { get; set; }

    public RectTransform? ContentRect { get; set; }

    public TextElement? TimerTextElement { get; set; }

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    public bool IsVisible { get; private set; }

    public bool IsRunning => hasTimer && !hasTimerCompleted;

    public string? ItemName => inventoryItem?.Name;

    public bool IsPlayingTransitionSequence => transitionSequence is { IsPlaying: true };

    public bool IsPulsing => timerColorTween is { IsActive: true };

    public int TimerMonospace => timerMonospace;

    public TimeSpan EndTimeSpan => endTimeSpan;

    /// <summary>
    /// With neither rectangle set, Element and Content are both the node's own Transform, and the
    /// two steps of a transition scale the same rectangle.
    /// </summary>
    private RectTransform Element => ElementRect ?? Transform;

    private RectTransform Content => ContentRect ?? Transform;

    /// <summary>Run when the container fills the element: the countdown's unit suffixes.</summary>
    [Inject]
    public void Initialize() => timerLocales = TimerLocaleKeys.Select(key => LocalizationManager.GetLocalized(key)).ToArray();

    public void Show()
    {
        IsVisible = true;
        Element.Scale = Vector2.One;
        Content.Scale = Vector2.One;
    }

    public void Hide()
    {
        IsVisible = false;
        Element.Scale = Vector2.Zero;
        Content.Scale = Vector2.Zero;
    }

    /// <summary>
    /// Starts from the current scales, so a hide cut short turns round without a jump. The steps
    /// run one after the other, 0.25 s and then 0.3 s, and IsVisible turns true only after the full
    /// 0.55 s.
    /// </summary>
    public Sequence AnimateShow()
    {
        StopTransitionAnimation();
        var sequence = Tween.Sequence();
        sequence.Append(Element.DOScale(1f, ElementSeconds));
        sequence.Append(Content.DOScale(1f, ContentSeconds).SetEase(Ease.OutBack));
        sequence.OnComplete(Show);
        transitionSequence = sequence;
        return sequence;
    }

    public Sequence AnimateHide()
    {
        StopTransitionAnimation();
        var sequence = Tween.Sequence();
        sequence.Append(Content.DOScale(0f, ContentSeconds).SetEase(Ease.InBack));
        sequence.Append(Element.DOScale(0f, ElementSeconds));
        sequence.OnComplete(Hide);
        transitionSequence = sequence;
        return sequence;
    }

    /// <summary>Stops the show or hide where it stands.</summary>
    public void StopTransitionAnimation()
    {
        // Not completing the sequence matters: its end callback, Show or Hide, would snap both
        // scales and flip IsVisible.
        transitionSequence.KillSafe(complete: false);
        transitionSequence = null;
    }

    /// <summary>The panel never shows a booster's amount.</summary>
    public override void RefreshBalanceBooster()
    {
        // The base goes first so that the empty amount layer has the last word.
        base.RefreshBalanceBooster();
        AmountLayerComposition?.SetActiveLayer(AmountLayerNone);
    }

    public override void RefreshTimerBooster()
    {
        if (inventoryItem is { } item)
        {
            // A stamp of 0 gives zero time, so neither flag is set; a past stamp gives a negative
            // time, so only hasTimerCompleted is set; a future one sets only hasTimer. Without an
            // item the earlier values stay.
            endTimeSpan = ItemExpiry.Remaining(item.ExpireTs, ServerTiming.CurrentServerTime);
            hasTimer = endTimeSpan > TimeSpan.Zero;
            hasTimerCompleted = !hasTimer && item.ExpireTs > 0;
        }

        TimerLayerComposition?.SetActiveLayer(TimerLayerOn);
        base.RefreshTimerBooster();
    }

    protected override void Update()
    {
        if (!hasTimer)
        {
            return;
        }

        // Unscaled time keeps the countdown at real speed when the game's time scale changes.
        endTimeSpan -= TimeSpan.FromSeconds(Clock.UnscaledDeltaTime);
        // The comparison is strict: at exactly 60 s left the text is still in its normal colour.
        Pulse(endTimeSpan < TimeSpan.FromMinutes(1));
        if (endTimeSpan > TimeSpan.Zero)
        {
            TimerTextElement?.SetText(endTimeSpan.ToTimerFormat(timerLocales, 2, false, " ", true, timerMonospace));
            return;
        }

        // hasTimer is still true here, so later frames come back to this point until a refresh
        // clears it or sets a new time.
        StopPulse();
        Refresh();
    }

    /// <summary>A larger countdown text needs wider digits: measures a zero time at the size the text now has.</summary>
    protected override void OnRectSizeChanged()
    {
        if (TimerTextElement?.Text is not { } label)
        {
            return;
        }

        TimerTextElement.SetText(TimeSpan.Zero.ToTimerFormat(timerLocales, 2, false, " ", false, 0));
        // Exactly 15 still counts as small and gives 6; only a larger resolved size gives 8.
        timerMonospace = label.ResolvedFontSize > LargeFontSize ? 8 : 6;
        // Puts the real time back over the measuring text at once instead of leaving it for the
        // next Update.
        if (IsRunning && endTimeSpan > TimeSpan.Zero)
        {
            TimerTextElement.SetText(endTimeSpan.ToTimerFormat(timerLocales, 2, false, " ", true, timerMonospace));
        }
    }

    protected override void OnDestroy()
    {
        transitionSequence.KillSafe(complete: false);
        StopPulse();
    }

    private void Pulse(bool alarm)
    {
        if (TimerTextElement?.Text is not { } label)
        {
            return;
        }

        if (!alarm)
        {
            StopPulse();
            label.Color = NormalColor;
            return;
        }

        // Update calls this on every frame of the last minute; without this check the tween would
        // restart each time and the colour would hardly leave NormalColor.
        if (timerColorTween is { IsActive: true })
        {
            return;
        }

        label.Color = NormalColor;
        // One second to red and one second back, repeated without end, so only StopPulse finishes
        // it.
        timerColorTween = label.DOColor(AlarmColor, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>
    /// Leaves the label in whatever colour the pulse had reached; Pulse sets NormalColor itself
    /// when there is no alarm.
    /// </summary>
    private void StopPulse()
    {
        timerColorTween.KillSafe(complete: false);
        timerColorTween = null;
    }
}
