using Vuzizo.Interface.Elements;
using Vuzizo.Wheel.Elements;
using Vuzizo.Wheel.Side;

namespace Vuzizo.Wheel;

/// <summary>
/// One of the screen's two wheels as its controller drives it: the free and the golden wheel differ only in their
/// claim, their widgets, their default texts and the panel that shows a win; their spin and win flags, their slices,
/// headline and message, the slot they rest on and their button's conditions follow the same rules.
/// </summary>
public sealed class FortuneWheelHalf
{
    private readonly FortuneWheelHeadlineElement _headline;
    private readonly TextElement _message;
    private readonly string _defaultHeadline;
    private readonly string _defaultMessage;

    public FortuneWheelHalf(WheelClaim claim, FortuneWheelElement wheel, FortuneWheelHeadlineElement headline, TextElement message, string defaultHeadline, string defaultMessage)
    {
        ArgumentNullException.ThrowIfNull(claim);
        ArgumentNullException.ThrowIfNull(wheel);
        ArgumentNullException.ThrowIfNull(headline);
        ArgumentNullException.ThrowIfNull(message);
        Claim = claim;
        Wheel = wheel;
        _headline = headline;
        _message = message;
        _defaultHeadline = defaultHeadline;
        _defaultMessage = defaultMessage;
    }

    public WheelClaim Claim { get; }

    public ActivityBonusId Id => Claim.Id;

    public FortuneWheelElement Wheel { get; }

    public bool IsFree => Claim.Id == ActivityBonusId.Wheel;

    /// <summary>A spin was asked for and its result is not shown yet.</summary>
    public bool IsSpinning { get; set; }

    /// <summary>A won reward waits on screen to be collected.</summary>
    public bool HasReward { get; set; }

    /// <summary>The bonus's slices, headline and message onto the wheel and its panels; false when the bonus is missing.</summary>
    public bool Apply(IActivityBonusManager bonuses)
    {
        ArgumentNullException.ThrowIfNull(bonuses);
        if (!bonuses.TryGetModel(Id, out var model))
        {
            return false;
        }

        Wheel.Apply(FortuneWheelSlices.Build(model, IsFree));
        var config = model.ActivityBonus?.clientConfig;
        _headline.HeadlineTextElement.SetLocaleKey(OrDefault(config?.Headline, _defaultHeadline));
        _message.SetLocaleKey(OrDefault(config?.Subline, _defaultMessage));
        return true;
    }

    /// <summary>
    /// The wheel turned at once to the slot of the last claim, or to its best slice before any claim, with its
    /// darkened slices fading back; the slot it rests on.
    /// </summary>
    public int TurnToRest(IActivityBonusManager bonuses)
    {
        ArgumentNullException.ThrowIfNull(bonuses);
        var focus = bonuses.GetPreviousRewardSlot(Id);
        if (focus <= 0)
        {
            focus = Wheel.GetHighest()?.Id ?? -1;
        }

        Wheel.Focus(focus);
        Wheel.AnimateHideSlicesDarkener();
        return focus;
    }

    /// <summary>
    /// The button may spin when <paramref name="canSpin"/> and nothing of this wheel is under way, and loads while
    /// data load with the wheel at rest, or while its spin waits for the claim's answer.
    /// </summary>
    public void SetButtonConditions(bool canSpin, bool otherReward, bool dataLoading)
    {
        var available = canSpin && !IsSpinning && !HasReward && !otherReward;
        var idle = !(IsSpinning && Wheel.IsSpinning) && !HasReward && !otherReward;
        Wheel.SetButtonConditions(available, (dataLoading && idle) || (IsSpinning && !Wheel.IsSpinning));
    }

    private static string OrDefault(string? key, string fallback) => string.IsNullOrEmpty(key) ? fallback : key;
}
