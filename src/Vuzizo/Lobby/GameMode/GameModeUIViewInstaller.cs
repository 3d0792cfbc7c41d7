using Engine.Signals;
using Vuzizo.App.Flags;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.GameMode;

/// <summary>The game-mode screen offers the melds variants as the feature flags come and go.</summary>
public sealed class GameModeUIViewInstaller : UIViewInstaller<GameModeUIView, GameModeUIViewController>
{
    protected override void InstallBindings()
    {
        if (Container.TryResolve<SignalBus>() is { } bus && bus.IsDeclared<FeatureFlagManagerChangedSignal>())
        {
            Container.BindSignal<FeatureFlagManagerChangedSignal>().ToMethod<GameModeUIViewController>(c => c.OnFeatureFlagManagerChanged());
        }
    }
}
