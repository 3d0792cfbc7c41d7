using Vuzizo.Rules.Decks;

namespace Vuzizo.Game.Servers.Local;

/// <summary>Whether the on-device server deals a prepared development deck: the build kind and the player's development preferences.</summary>
public interface ICheatDeckSettings
{
    bool IsDevelopmentBuild { get; }

    bool HasActiveCheatDeck { get; }

    CheatDeckId GetCheatDeckId();
}
