using Vuzizo.App.Storage;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Interface.Platform;
using Vuzizo.Rules.Decks;

namespace Vuzizo.Composition.Ports;

/// <summary>The development menu's deck for training games, from the preference record; only development builds deal it.</summary>
public sealed class CheatDeckSettings(ILocalStorageManager storage, BuildFlags build) : ICheatDeckSettings
{
    private readonly ILocalStorageManager _storage = storage ?? throw new ArgumentNullException(nameof(storage));
    private readonly BuildFlags _build = build ?? throw new ArgumentNullException(nameof(build));

    public bool IsDevelopmentBuild => _build.IsDevelopmentBuild;

    public bool HasActiveCheatDeck => _storage.Preference.Development.HasActiveCheatDeck;

    public CheatDeckId GetCheatDeckId() => _storage.Preference.Development.GetCheatDeckId();
}
