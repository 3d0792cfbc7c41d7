using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Tweening;

namespace Vuzizo.Benchmarks.Tweening;

/// <summary>
/// One frame of a busy table: 40 card moves (position and rotation in a sequence each), 30 endless counter
/// loops and 30 fades stepped by one manager. The tweens loop without end, so every frame does the same work.
/// </summary>
[MemoryDiagnoser]
public class TweenManagerBenchmarks
{
    private readonly Vector3[] _positions = new Vector3[40];
    private readonly float[] _rotations = new float[40];
    private readonly float[] _alphas = new float[30];
    private readonly int[] _counters = new int[30];
    private TweenManager _manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        _manager = new TweenManager();
        TweenManager.Use(_manager);
        for (var i = 0; i < 40; i++)
        {
            var card = i;
            Tween.Sequence()
                .Append(Tween.To(() => _positions[card], p => _positions[card] = p, new Vector3(card, 100f, 0f), 0.4f))
                .Join(Tween.To(() => _rotations[card], r => _rotations[card] = r, 30f, 0.4f).SetRelative())
                .SetLoops(-1, LoopType.Yoyo);
        }

        for (var i = 0; i < 30; i++)
        {
            var label = i;
            Tween.To(() => _counters[label], c => _counters[label] = c, 1000, 1.5f).SetLoops(-1);
            Tween.To(() => _alphas[label], a => _alphas[label] = a, 1f, 0.3f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear);
        }
    }

    [Benchmark]
    public void OneFrame() => _manager.Update(1f / 60f, 1f / 60f);
}
