using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Lobby.Tiles;

/// <summary>
/// A tile's fade and move tweens for the menu's side panels: a new fade or move first ends the one still under way
/// (its completion run); a fade in gives the tile its input back once shown, a fade out takes it at once.
/// </summary>
public sealed class TableTileMotion
{
    private Tween? _fadeTween;
    private Tween? _moveTween;

    public Tween FadeIn(CanvasGroup group, float duration)
    {
        ArgumentNullException.ThrowIfNull(group);
        EndOwn(_fadeTween);
        _fadeTween = group.DOFade(1, duration).SetEase(Ease.Linear).OnComplete(() => SetInput(group, true));
        return _fadeTween;
    }

    public Tween FadeOut(CanvasGroup group, float duration)
    {
        ArgumentNullException.ThrowIfNull(group);
        EndOwn(_fadeTween);
        SetInput(group, false);
        _fadeTween = group.DOFade(0, duration).SetEase(Ease.Linear);
        return _fadeTween;
    }

    /// <summary>Moves the world x of <paramref name="content"/> (out-quart).</summary>
    public Tween MoveX(RectTransform content, float value, float duration)
    {
        ArgumentNullException.ThrowIfNull(content);
        return Move(Tween.To(() => content.WorldPosition.X, x => content.WorldPosition = content.WorldPosition with { X = x }, value, duration));
    }

    /// <summary>Moves the local x of <paramref name="content"/> (out-quart).</summary>
    public Tween MoveLocalX(RectTransform content, float value, float duration)
    {
        ArgumentNullException.ThrowIfNull(content);
        return Move(Tween.To(() => content.LocalPosition.X, x => content.LocalPosition = content.LocalPosition with { X = x }, value, duration));
    }

    /// <summary>Kills the fade and the move still under way, without completing them.</summary>
    public void Kill()
    {
        if (_fadeTween is { IsActive: true })
        {
            _fadeTween.KillSafe(complete: false);
        }

        if (_moveTween is { IsActive: true })
        {
            _moveTween.KillSafe(complete: false);
        }
    }

    public static void SetInput(CanvasGroup group, bool on)
    {
        ArgumentNullException.ThrowIfNull(group);
        group.Interactable = on;
        group.BlocksRaycasts = on;
    }

    private Tween Move(Tween tween)
    {
        EndOwn(_moveTween);
        _moveTween = tween.SetEase(Ease.OutQuart);
        return _moveTween;
    }

    /// <summary>
    /// Ends a fade or move still under way, its completion run. One the menu's panel change took into its sequence
    /// ended with that sequence, which owns it: nothing is left to end.
    /// </summary>
    private static void EndOwn(Tween? tween)
    {
        if (tween is { IsActive: true })
        {
            tween.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        }
    }
}
