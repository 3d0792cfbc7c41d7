using Engine.Tweening;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Result;

/// <summary>
/// A result panel whose content changes by layers, with a level and an XP bar: one layer change, one level bounce
/// and one bar run at a time, each completed at once before the next starts and killed with the view; it shrinks
/// away when it hides.
/// </summary>
public abstract class ResultLayeredPanelUIView : ResultPanelUIView
{
    /// <summary>The running layer change.</summary>
    public Sequence? ContentSequence { get; private set; }

    public Sequence? LevelSequence { get; private set; }

    public Tween? XpBarTween { get; private set; }

    protected abstract LayerComposition Layers { get; }

    /// <summary>The names of the layers this view knows.</summary>
    protected abstract string[] LayerNames { get; }

    protected abstract Image Bar { get; }

    /// <summary>The texts that bounce on a level-up.</summary>
    protected abstract IEnumerable<TextElement> LevelTexts { get; }

    /// <summary>The canvas group of one of the layers; none for any other name.</summary>
    public abstract CanvasGroup? GetLayerCanvasGroup(string name);

    /// <summary>Shows the layer <paramref name="name"/> at once; an unknown name is logged and changes nothing.</summary>
    public void ShowLayer(string name)
    {
        ContentSequence.Finalize(TweenFinalizeId.Complete);
        if (IsKnownLayer(name, LayerNames))
        {
            ShowLayerNow(Layers, name, GetLayerCanvasGroup(name), FadingGroups(name));
        }
    }

    /// <summary>
    /// Fades the other layers out over half of <paramref name="duration"/>, switches to <paramref name="name"/> and
    /// fades it in over the other half; an unknown name is logged and <paramref name="done"/> runs at once.
    /// </summary>
    public void AnimateShowLayer(string name, float duration, Action? done)
    {
        ContentSequence.Finalize(TweenFinalizeId.Complete);
        if (!IsKnownLayer(name, LayerNames))
        {
            done?.Invoke();
            return;
        }

        ContentSequence = RunLayerChange(Layers, name, GetLayerCanvasGroup(name), FadingGroups(name), duration, done);
    }

    /// <summary>
    /// Runs the bar's fill from <paramref name="from"/> to <paramref name="to"/> of <paramref name="max"/> (clamped to
    /// 0..1) over <paramref name="duration"/>, eased out; <paramref name="update"/> receives the progress 0..1.
    /// A maximum of 0 or less leaves the bar empty.
    /// </summary>
    public void AnimateXpBar(long from, long to, long max, float duration, Action<float>? update, Action? done)
    {
        XpBarTween.Finalize(TweenFinalizeId.Complete);
        XpBarTween = RunXpBar(Bar, from, to, max, duration, update, done);
    }

    /// <summary>The level texts bounce once: a punch of <paramref name="scale"/> with a single swing and no elasticity.</summary>
    public void AnimateLevelBounce(float scale, float duration, Action? done)
    {
        LevelSequence.Finalize(TweenFinalizeId.Complete);
        LevelSequence = RunLevelBounce(LevelTexts, scale, duration, done);
    }

    /// <summary>The bar's fill, clamped to 0..1.</summary>
    public void SetXpBar(float value) => Bar.FillAmount = Math.Clamp(value, 0f, 1f);

    public override void Dispose()
    {
        ContentSequence.Finalize(TweenFinalizeId.Kill);
        LevelSequence.Finalize(TweenFinalizeId.Kill);
        XpBarTween.Finalize(TweenFinalizeId.Kill);
        base.Dispose();
    }

    /// <summary>The groups a change to <paramref name="name"/> fades out.</summary>
    protected abstract IEnumerable<CanvasGroup> FadingGroups(string name);

    protected override void TransitionOut(Action done) => ShrinkAway(done);
}
