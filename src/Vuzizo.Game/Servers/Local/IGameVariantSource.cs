using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Local;

/// <summary>The app-wide variant in play (the app manager's), read when a server is created.</summary>
public interface IGameVariantSource
{
    GameVariantId GameVariant { get; }
}
