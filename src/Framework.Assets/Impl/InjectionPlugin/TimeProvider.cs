using Engine.Injection;
using Engine.Timing;
using Pelorin.AssetManager.Api;

namespace Pelorin.AssetManager.Impl.InjectionPlugin;

/// <summary>Feeds the registered delegate (the asset manager's tick) the engine time of every frame.</summary>
public sealed class TimeProvider : ITimeProvider, ITickable
{
    private readonly IClock _clock;
    private Action<float>? _updateDelegate;

    public TimeProvider(IClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        _clock = clock;
    }

    public void RegisterUpdateDelegate(Action<float> updateDelegate) =>
        _updateDelegate = updateDelegate ?? throw new ArgumentNullException(nameof(updateDelegate));

    public void Tick() => _updateDelegate?.Invoke(_clock.DeltaTime);
}
