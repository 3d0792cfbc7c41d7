using Engine.Signals;
using Engine.Tweening;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// What a view or a controller started and must end with it: signal-bus subscriptions and tweens. Ending is
/// idempotent and each item ends once; a tween is killed without its completion.
/// </summary>
internal sealed class ViewOwnership
{
    private readonly List<IDisposable> _subscriptions = [];
    private readonly List<Tween> _tweens = [];

    public int Count => _subscriptions.Count + _tweens.Count(t => t.IsActive);

    public IDisposable Subscribe<TSignal>(SignalBus? bus, Action<TSignal> handler, object owner)
        where TSignal : class
    {
        if (bus is null)
        {
            throw new InvalidOperationException($"{owner} has no signal bus to subscribe {typeof(TSignal).Name} on.");
        }

        var subscription = bus.Subscribe(handler);
        _subscriptions.Add(subscription);
        return subscription;
    }

    public T Own<T>(T tween)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        _tweens.RemoveAll(t => !t.IsActive);
        _tweens.Add(tween);
        return tween;
    }

    public void EndAll()
    {
        var subscriptions = _subscriptions.ToArray();
        var tweens = _tweens.ToArray();
        _subscriptions.Clear();
        _tweens.Clear();
        foreach (var subscription in subscriptions)
        {
            subscription.Dispose();
        }

        foreach (var tween in tweens)
        {
            if (tween.IsActive)
            {
                tween.Kill();
            }
        }
    }
}
