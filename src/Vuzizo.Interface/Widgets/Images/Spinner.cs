using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>The loading spinner's turn: a full clockwise turn every two seconds, linear, over and over.</summary>
internal static class Spinner
{
    public const float TurnSeconds = 2f;

    /// <summary>Finishes <paramref name="running"/> and starts a new turn of <paramref name="image"/>; none without an image.</summary>
    public static Tween? Restart(Tween? running, Image? image)
    {
        TweenEndings.Finish(running);
        return image?.Transform.DORotateBy(-360f, TurnSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }
}
