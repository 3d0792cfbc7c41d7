using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Table.Scores;

/// <summary>
/// The detail lines of the end-of-round sheet, told one after the other on two texts in turn: each line rises in,
/// adds its points to the points line, and gives way to the next.
/// </summary>
public class UIEndScoreMeldItem : UIEndScoreItem
{
    private RoutineHandle? _routine;

    /// <summary>Seconds each line stays before the next.</summary>
    public float ShowDuration { get; set; } = 2f;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    /// <summary>
    /// Tells <paramref name="lines"/> (points and text key) after <paramref name="delay"/>, adding each to <paramref name="points"/>;
    /// returns the time the lines take: <see cref="ShowDuration"/> for each and one slide.
    /// </summary>
    public float ShowText(IReadOnlyList<(int Points, string Key)> lines, float delay, UIEndScorePointsItem points)
    {
        ArgumentNullException.ThrowIfNull(lines);
        ArgumentNullException.ThrowIfNull(points);
        if (Texts.Count < 2)
        {
            throw new InvalidOperationException($"{this} needs two texts to tell its lines, it has {Texts.Count}.");
        }

        Node.SetActive(true);
        EndLines();
        _routine = StartRoutine(Lines(lines, delay, points));
        return ShowDuration * lines.Count + AnimationDuration;
    }

    /// <summary>Fades the line at <paramref name="index"/> out after <paramref name="delay"/> and then puts it away, or puts it away at once.</summary>
    public void HideItem(int index, float delay, bool animate)
    {
        var text = Texts[index];
        var rect = Transforms.Count > index ? Transforms[index] : text.Transform;
        Tween.KillAll(text);
        Tween.KillAll(rect);
        if (animate)
        {
            text.DOFade(0f, HideAnimationDuration).SetDelay(delay).OnComplete(() => PutAway(index));
        }
        else
        {
            PutAway(index);
        }
    }

    public override void Hide(float delay = 0f, bool animate = true)
    {
        EndLines();
        for (var i = 0; i < Texts.Count; i++)
        {
            HideItem(i, delay, animate);
        }
    }

    private IEnumerator Lines(IReadOnlyList<(int Points, string Key)> lines, float delay, UIEndScorePointsItem points)
    {
        yield return new WaitSeconds(delay);
        for (var i = 0; i < lines.Count; i++)
        {
            var (value, key) = lines[i];
            var index = i % 2;
            var text = Texts[index];
            var rect = Transforms.Count > index ? Transforms[index] : text.Transform;
            text.Text = Localization.GetLocalizedFormat(key, value);
            Tween.KillAll(text);
            Tween.KillAll(rect);
            text.DOFade(1f, AnimationDuration);
            rect.DOAnchorPosY(0f, AnimationDuration).OnComplete(() => points.AddScore(value));
            if (i > 0)
            {
                HideItem(1 - index, 0f, animate: true);
            }

            yield return new WaitSeconds(ShowDuration);
        }
    }

    private void PutAway(int index)
    {
        Texts[index].Alpha = 0f;
        var rect = Transforms.Count > index ? Transforms[index] : Texts[index].Transform;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = HiddenPosition };
    }

    private void EndLines()
    {
        if (_routine is { } running)
        {
            if (IsActiveAndEnabled)
            {
                StopRoutine(running);
            }

            _routine = null;
        }
    }
}
