using Vuzizo.Accounts;
using Vuzizo.App.EngineSide;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The experience step of the player result popup: the levels, the XP text and bar stand at the former state, then
/// the gain rises and fades while the bar fills; on a level-up the new level bounces, the level's chips reward rises
/// and is counted into the chip display, and the bar runs again from empty. A tap completes it all at once.
/// </summary>
public sealed class ResultPlayerXpStep
{
    public const string XpKey = "popup.resultPlayer.xp";
    public const string ChipsGainedKey = "popup.resultPlayer.chipsGained";
    public const string XpGainedKey = "popup.resultPlayer.xpGained";
    public const string XpGainedBoosterKey = "popup.resultPlayer.xpGained.booster";

    /// <summary>Units the gains travel.</summary>
    public const float GainRise = 25f;

    /// <summary>Seconds the chips gain takes to fade out after the level-up reward's count started.</summary>
    public const float ChipsGainFadeOut = 2f;

    /// <summary>The level texts' punch on a level-up.</summary>
    public const float LevelBounce = 1.15f;

    private readonly ResultPlayerPopupUIView _view;
    private readonly Func<long> _chipBalance;
    private XpChanged _xp = new();
    private GainElement? _xpGainElement;
    private float _xpAnimDuration = 1.5f;
    private bool _completed;

    /// <param name="view">The popup's view.</param>
    /// <param name="chipBalance">The chips the player holds now, the level-up reward included.</param>
    public ResultPlayerXpStep(ResultPlayerPopupUIView view, Func<long> chipBalance)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _chipBalance = chipBalance ?? throw new ArgumentNullException(nameof(chipBalance));
    }

    /// <summary>The gain widget of this game's XP: the boosted one when a booster counted.</summary>
    public GainElement? XpGainElement => _xpGainElement;

    public float XpAnimDuration => _xpAnimDuration;

    /// <summary>A tap has completed the step; a level-up's bar then ends at the new XP without its second run.</summary>
    public bool Completed => _completed;

    /// <summary>
    /// Sets the chip display without the level-up reward, the levels, the XP text and bar to the former state of
    /// <paramref name="xp"/> (none is no change), and the gain texts, with <paramref name="gainTime"/> as the gain's time.
    /// </summary>
    public void Apply(XpChanged? xp, XpIncrements? increments, float gainTime)
    {
        _xp = xp ?? new XpChanged();
        if (_view.ChipsUIElement is { } chips)
        {
            chips.Amount = _chipBalance() - _xp.LevelUpReward;
        }

        SetLevels(_xp.PreviousLevel);
        _view.XpTextElement.SetLocaleKey(XpKey, _xp.PreviousXp, _xp.PreviousXpForLevelUp);
        _view.SetXpBar(Fraction(_xp.PreviousXp, _xp.PreviousXpForLevelUp));
        _view.ChipsGainElement.TextElement?.SetLocaleKey(ChipsGainedKey, _xp.LevelUpReward);
        SetAlpha(_view.ChipsGainElement, 0);
        ApplyXpGain(increments, gainTime);
    }

    /// <summary>Runs the step with the times of <paramref name="config"/>; <paramref name="done"/> follows its last wait.</summary>
    public void Run(ClientConfigResponseResult config, Action done)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(done);
        var xp = _xp;
        if (xp.AddedXp <= 0)
        {
            _view.WaitSeconds(config.playerXpIdleTime, done);
            return;
        }

        if (_xpGainElement is { } gain)
        {
            SetAlpha(gain, 1);
            gain.AnimateFadeOutMoveVertical(GainRise, _xpAnimDuration, null);
        }

        if (!xp.LeveledUp)
        {
            _view.AnimateXpBar(xp.PreviousXp, xp.NewXp, xp.NewXpForLevelUp, config.playerXpBarTime,
                p => ShowXp(Round(xp.PreviousXp + (xp.NewXp - xp.PreviousXp) * p), xp.NewXpForLevelUp),
                () => End(xp, config, done));
            return;
        }

        _view.AnimateXpBar(xp.PreviousXp, xp.PreviousXpForLevelUp, xp.PreviousXpForLevelUp, config.playerXpBarTime,
            p => ShowXp(xp.PreviousXp + Round((xp.PreviousXpForLevelUp - xp.PreviousXp) * p), xp.PreviousXpForLevelUp),
            () => LevelUp(xp, config, done));
    }

    /// <summary>A tap past the step: the gains and the bar jump to their ends, and the chips show the whole balance.</summary>
    public void Complete()
    {
        _completed = true;
        _view.ChipsGainElement.Sequence.Finalize(TweenFinalizeId.Complete);
        _xpGainElement?.Sequence.Finalize(TweenFinalizeId.Complete);
        _view.XpBarTween.Finalize(TweenFinalizeId.Complete);
        if (_view.ChipsUIElement is { } chips)
        {
            // A tap before the level-up reward's count began would otherwise leave the reward out of the display.
            chips.AmountSequence.Finalize(TweenFinalizeId.Complete);
            chips.Amount = _chipBalance();
        }
    }

    private void ApplyXpGain(XpIncrements? increments, float gainTime)
    {
        SetAlpha(_view.XpBoostedGainElement, 0);
        SetAlpha(_view.XpGainElement, 0);

        var added = _xp.AddedXp;
        if (increments?.GetBoosterDetail() is { } booster)
        {
            var factor = booster.multiplier * booster.value / 100;
            _xpGainElement = _view.XpBoostedGainElement;
            _xpGainElement?.TextElement?.SetLocaleKey(XpGainedBoosterKey, added, factor, factor == 0 ? 0 : added / factor);
            _xpAnimDuration = gainTime + 0.5f;
        }
        else
        {
            _xpGainElement = _view.XpGainElement;
            _xpGainElement?.TextElement?.SetLocaleKey(XpGainedKey, added);
            _xpAnimDuration = gainTime;
        }
    }

    /// <summary>The end of the first bar run of a level-up: the new level bounces, then the reward's chips and the second run.</summary>
    private void LevelUp(XpChanged xp, ClientConfigResponseResult config, Action done)
    {
        SetLevels(xp.NewLevel);
        _view.AnimateLevelBounce(LevelBounce, config.playerXpLevelBounceTime, null);
        if (_completed)
        {
            End(xp, config, done);
            return;
        }

        ShowXp(xp.PreviousXpForLevelUp, xp.PreviousXpForLevelUp);
        var chipsGain = _view.ChipsGainElement;
        chipsGain.AnimateFadeInOutMoveVertical(GainRise, config.gainTime, ChipsGainFadeOut, () => CountLevelUpReward(chipsGain), null);

        _view.AnimateXpBar(0, xp.NewXp, xp.NewXpForLevelUp, config.playerXpBarTime,
            p => ShowXp(Round(xp.NewXp * p), xp.NewXpForLevelUp),
            () => End(xp, config, done));
    }

    private void CountLevelUpReward(GainElement source)
    {
        if (_view.ChipsUIElement is not { } chips)
        {
            return;
        }

        if (source.Image is { } image)
        {
            chips.AnimateAmount(_chipBalance(), image.Transform);
        }
        else
        {
            chips.AnimateAmount(_chipBalance());
        }
    }

    private void End(XpChanged xp, ClientConfigResponseResult config, Action done)
    {
        ShowXp(xp.NewXp, xp.NewXpForLevelUp);
        _view.WaitSeconds(config.playerXpIdleTime, done);
    }

    private void SetLevels(long level)
    {
        var text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _view.LevelTextElement.SetText(text);
        _view.AvatarLevelTextElement.SetText(text);
    }

    private void ShowXp(long value, long max) => _view.XpTextElement.SetLocaleKey(XpKey, value, max);

    private static void SetAlpha(GainElement gain, float alpha)
    {
        if (gain.CanvasGroup is { } group)
        {
            group.Alpha = alpha;
        }
    }

    private static float Fraction(long value, long max) => max <= 0 ? 0f : Math.Clamp(value / (float)max, 0f, 1f);

    /// <summary>The nearest whole number, halves to the even one.</summary>
    private static long Round(double value) => (long)Math.Round(value, MidpointRounding.ToEven);
}
