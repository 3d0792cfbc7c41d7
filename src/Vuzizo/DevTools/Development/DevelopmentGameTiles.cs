/*
 * Builds the game tab and carries out its actions. The variant and cheat deck tiles pass the
 * dropdown's text on to the app manager or the stored preferences, and the flag tile hands the
 * flag manager an extended list. The result tile runs TestResultFlow, which reads sample JSON
 * through ReadResource, fills a popup model around it and opens one of two popups; a sample that
 * cannot be read ends the flow. The preferences are read while the tiles are built, so injection
 * must come first.
 */
using Engine.Injection;
using Framework.Core.V1;
using Newtonsoft.Json;
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.App.Storage;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Popups.Result;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Settings;
using Engine.Resources;

namespace Vuzizo.DevTools.Development;

/// <summary>The game tab: the variant, the new game modes' flag, the cheat deck and the result flow with sample answers.</summary>
public sealed class DevelopmentGameTiles(DevelopmentUIViewController menu)
{
    [Inject]
    public Vuzizo.Interface.Framework.ViewManager ViewManager { get; set; } = null!;

    /// <summary>
    /// The same name serves the check and the added entry in FakeNewGameModes, which is what keeps
    /// a second tap from adding it again.
    /// </summary>
    public const string NewGameModesFlag = "ENABLE_NEW_GAME_MODES";

    /// <summary>The variants by the codes the tile offers.</summary>
    public static readonly IReadOnlyDictionary<string, GameVariantId> VariantCodes = new Dictionary<string, GameVariantId>(StringComparer.Ordinal)
    {
        ["bel"] = GameVariantId.Vuzizo,
        ["coi"] = GameVariantId.Coinche,
        ["ann"] = GameVariantId.VuzizoWithMelds,
        ["con"] = GameVariantId.Contree,
    };

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public ILocalStorageManager LocalStorageManager { get; set; } = null!;

    [Inject]
    public IResources Resources { get; set; } = null!;

    public void GenerateGameTiles()
    {
        const DevelopmentTabUIElementId tab = DevelopmentTabUIElementId.Game;
        // The handler finds its own dropdown as the first tile of the tab, so this tile must stay
        // the first one added; with another before it, that tile's dropdown would be read.
        // Choosing "coi", for example, sets Coinche.
        menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Override game variant",
            ButtonText = "Set",
            DropdownValues = [.. VariantCodes.Keys],
            OnButtonAction = _ => AppManager.SetGameVariant(VariantOf(menu.Tiles[tab][0].GetDropdownValue()), false),
        });
        menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Fake New GameModes FeatureFlag (works only until next sync)",
            ButtonText = "Fire",
            OnButtonAction = _ => FakeNewGameModes(),
        });
        // Read once for the tile's starting state only; the toggle handler fetches the preference
        // again before writing.
        var development = LocalStorageManager.Preference.Development;
        DevelopmentTileElement? cheat = null;
        cheat = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Cheat Deck",
            isToggled = development.HasActiveCheatDeck,
            DropdownValues = [.. Enum.GetNames<CheatDeckId>()],
            DropdownValueStandard = development.GetCheatDeckId().ToString(),
            OnToggleAction = (_, on) =>
            {
                var stored = LocalStorageManager.Preference.Development;
                // The deck is stored by its name, and only when the toggle is switched: another
                // choice in the dropdown has no effect on the preference until then. Switching off
                // stores the current choice too.
                stored.CheatDeckId = cheat!.GetDropdownValue();
                stored.HasActiveCheatDeck = on;
                LocalStorageManager.Save();
            },
        });
        DevelopmentTileElement? result = null;
        result = menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Test Result Flow",
            ButtonText = "Test",
            DropdownValues = [.. Enum.GetNames<GameType>()],
            OnButtonAction = _ => TestResultFlow(result!.GetDropdownValue()),
        });
    }

    /// <summary>The variant of a tile's code; any other text gives Vuzizo.</summary>
    public static GameVariantId VariantOf(string code) => VariantCodes.GetValueOrDefault(code ?? string.Empty, GameVariantId.Vuzizo);

    /// <summary>Adds the new game modes' flag to the current ones until the next synchronisation replaces them.</summary>
    public void FakeNewGameModes()
    {
        if (FeatureFlagManager.HasFeatureFlag(NewGameModesFlag))
        {
            return;
        }

        // The current features are turned back into entries, key to name and value to data, so
        // that the list handed over holds them beside the new flag. ToList copies them before
        // UpdateFeatures runs, so the update does not read from the collection it may be changing.
        var flags = FeatureFlagManager.Features.Select(f => new FeatureFlag { name = f.Key, data = f.Value }).ToList();
        flags.Add(new FeatureFlag { name = NewGameModesFlag });
        FeatureFlagManager.UpdateFeatures(flags);
    }

    /// <summary>Opens the result popups of a sample answer for a game of the chosen type; a tournament's with its sample tournaments.</summary>
    public void TestResultFlow(string typeName)
    {
        // TryParse also accepts numbers, even those without a member, so IsDefined filters them
        // out. "training" gives Training whatever its case; unknown text gives Standard.
        var type = Enum.TryParse<GameType>(typeName, ignoreCase: true, out var parsed) && Enum.IsDefined(parsed) ? parsed : GameType.Standard;
        if (ReadResource<GameResultResponse>(DevelopmentUIViewController.PathGameResultResponse) is not { } response)
        {
            return;
        }

        // A sample without data or me leaves this null. The popup is still opened then, with no
        // result and no local player id.
        var gameResult = response.data?.me;
        // The fee, winnings and experience are fixed sample figures, the same for each game type.
        // The local player is taken to be the first participant of the sample result.
        var model = new ResultPopupViewModel
        {
            IsTraining = type == GameType.Training,
            GameInformation = new GameInformation
            {
                EntryFee = 100,
                Winnings = 150,
                Type = type,
                Identifier = DevelopmentUIViewController.GetGameIdentifier(type),
                ContinuousPlay = false,
                Variant = AppManager.GameVariant,
            },
            GameResult = gameResult,
            Players = [],
            PlayerLocalId = gameResult?.gameOutcomes?.gameOutcome?.participants?.FirstOrDefault()?.user?.userId,
            XpChanged = new XpChanged(5, 100, 150, 6, 190, 300, 90, true, 50),
        };
        if (type != GameType.Tournament)
        {
            ViewManager.Create(model);
            return;
        }

        // The tournament popup needs a second sample. If that cannot be read, nothing opens at
        // all, not even the plain result popup.
        if (ReadResource<SyncTournamentsResponse>(DevelopmentUIViewController.PathSyncTournamentsResponse) is not { } tournaments)
        {
            return;
        }

        ViewManager.Create(new ResultTournamentPopupViewModel { SyncTournamentsResponse = tournaments }.Apply(model));
    }

    /// <summary>
    /// Gives null for a missing or empty resource and for text that does not parse, each with a
    /// warning, so callers only need to stop. JSON that is just null also gives null, but without a
    /// warning. The path carries no extension; .json is added for the messages alone.
    /// </summary>
    private T? ReadResource<T>(string path)
        where T : class
    {
        var text = Resources.Load<TextAsset>(path)?.Text;
        if (string.IsNullOrEmpty(text))
        {
            DevelopmentUIViewController.Warn($"Unable to find {path}.json");
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(text);
        }
        catch (JsonException e)
        {
            DevelopmentUIViewController.Warn($"{path}.json does not read as {typeof(T).Name}: {e.Message}");
            return null;
        }
    }
}
