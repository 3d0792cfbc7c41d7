namespace Vuzizo.Game.Servers.Online;

/// <summary>The synchronised game configuration's core-game section, or none before the first synchronisation.</summary>
public interface IGameConfigurationSource
{
    SyncCoreGameResponse? CoreGame { get; }
}
