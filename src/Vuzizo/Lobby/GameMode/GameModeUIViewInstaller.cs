using Engine.Signals;
using Vuzizo.App.Flags;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.GameMode;

/// <summary>The game-mode screen offers the melds variants as the feature flags come and go; the route is required, as the flags' installer declares the signal.</summary>
public sealed class GameModeUIViewInstaller : UIViewInstaller<GameModeUIView, GameModeUIViewController>
{
    protected override void InstallBindings()
    {
        Container.BindSignal<FeatureFlagManagerChangedSignal>().ToMethod<GameModeUIViewController>(c => c.OnFeatureFlagManagerChanged());
    }
}
