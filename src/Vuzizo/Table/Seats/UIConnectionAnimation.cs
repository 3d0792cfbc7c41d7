/*
 * Chains one spin per listed symbol into an endless sequence on enable; on disable kills it and
 * sets the symbols upright.
 */
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;

namespace Vuzizo.Table.Seats;

/// <summary>Card symbols that spin one after the other, without end, while a table connection is in progress.</summary>
public class UIConnectionAnimation : Component
{
    public const float Pause = 0.5f;

    public const float SpinDuration = 2.5f;

    private Sequence? _sequence;

    /// <summary>
    /// Read on enable, so a symbol added later spins only after the next enable.
    /// </summary>
    public List<RectTransform> Symbols { get; } = [];

    protected override void OnEnable()
    {
        var sequence = Tween.Sequence();
        foreach (var symbol in Symbols)
        {
            // Each symbol adds 0.5 + 2.5 seconds; three make a 9-second loop.
            sequence.AppendInterval(Pause);
            sequence.Append(symbol.DORotateBy(-360f, SpinDuration).SetEase(Ease.OutBack));
        }

        _sequence = sequence.SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDisable()
    {
        // Killed before the reset below, so no running spin overwrites the zeroed rotation.
        _sequence?.Kill(complete: true);
        _sequence = null;
        foreach (var symbol in Symbols)
        {
            if (!symbol.IsDestroyed)
            {
                symbol.Rotation = 0f;
            }
        }
    }
}
