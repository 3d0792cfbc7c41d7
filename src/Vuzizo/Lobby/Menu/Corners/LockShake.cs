using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Lobby.Menu.Corners;

/// <summary>
/// The shake that answers a tap on a locked table: the picture moves 7.5 units to the right (in-sine) and back to where
/// it rests (out-sine), 0.125 s each way. A shake still running ends at the resting place before the next one starts.
/// </summary>
public sealed class LockShake
{
    public const float Distance = 7.5f;
    public const float Seconds = 0.125f;

    private Sequence? _sequence;

    /// <summary>Shakes <paramref name="target"/> about <paramref name="rest"/>.</summary>
    public void Shake(RectTransform target, Vector2 rest)
    {
        ArgumentNullException.ThrowIfNull(target);
        _sequence.Finalize(TweenFinalizeId.Complete);
        _sequence = Tween.Sequence()
            .Append(target.DOAnchorPos(rest + new Vector2(Distance, 0), Seconds).SetEase(Ease.InSine))
            .Append(target.DOAnchorPos(rest, Seconds).SetEase(Ease.OutSine));
    }

    /// <summary>Stops a running shake where it is.</summary>
    public void Stop() => _sequence.KillSafe(complete: false);
}
