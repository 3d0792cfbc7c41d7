using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Table.Seats;

/// <summary>Card symbols that light up and go out as a wave, without end, while a tournament table connection is in progress.</summary>
public class UIConnectionAnimationTournament : Component
{
    public const float FadeDuration = 0.7f;

    public const float Step = 0.1f;

    public const float Hold = 0.8f;

    private readonly List<Sequence> _sequences = [];

    public List<Graphic> Symbols { get; } = [];

    /// <summary>Seconds of one wave for <paramref name="count"/> symbols: (n − 1) × 0.1 + 2.2.</summary>
    public static float WaveDuration(int count) => (count - 1) * Step + 2 * FadeDuration + Hold;

    protected override void OnEnable()
    {
        var n = Symbols.Count;
        for (var i = 0; i < n; i++)
        {
            var symbol = Symbols[i];
            var sequence = Tween.Sequence()
                .Append(symbol.DOFade(1f, FadeDuration).SetDelay(i * Step))
                .Append(symbol.DOFade(0f, FadeDuration).SetDelay((n - 1 - i) * Step + Hold))
                .SetLoops(-1, LoopType.Restart);
            _sequences.Add(sequence);
        }
    }

    protected override void OnDisable()
    {
        foreach (var sequence in _sequences)
        {
            sequence.Kill(complete: true);
        }

        _sequences.Clear();
        foreach (var symbol in Symbols)
        {
            if (!symbol.IsDestroyed)
            {
                symbol.Alpha = 0f;
            }
        }
    }
}
