using Vuzizo.Rules.Decks;

namespace Vuzizo.App.Storage;

/// <summary>The development settings of the preference record.</summary>
public sealed class PreferenceDevelopment
{
    /// <summary>The name of a <see cref="Rules.Decks.CheatDeckId"/>.</summary>
    public string CheatDeckId = string.Empty;
    public bool HasActiveCheatDeck;
    public bool HasAdTestModeOverride;

    /// <summary>A backend base URL that replaces the configured one in development builds.</summary>
    public string QeBaseUrlOverride = string.Empty;

    /// <summary>The cheat deck by name, without regard to case; <see cref="Rules.Decks.CheatDeckId.Basis"/> when it is none.</summary>
    public CheatDeckId GetCheatDeckId() =>
        Enum.TryParse<CheatDeckId>(CheatDeckId, ignoreCase: true, out var id) && Enum.IsDefined(id) ? id : Rules.Decks.CheatDeckId.Basis;
}
