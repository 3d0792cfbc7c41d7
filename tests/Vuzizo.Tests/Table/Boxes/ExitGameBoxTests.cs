/*
 * Checks which message the exit box shows for each type of game and that the language files hold a
 * text for it. The first test starts a game on a playing table, asks for the exit menu over the
 * bus and reads the key from the open box. The second needs no running game: it takes the keys
 * from the controller and looks them up in the JSON files in the test's output folder.
 */
using System.Text.Json;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Boxes;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Boxes;

/// <summary>The box that confirms leaving a game says what leaving costs in the game being played, in both languages.</summary>
public sealed class ExitGameBoxTests
{
    private readonly PlayingTable _table = new();

    [Theory]
    [InlineData(GameType.Standard, "popup_abort.message")]
    [InlineData(GameType.SpecialEvent, "popup_abort.message")]
    [InlineData(GameType.Tournament, "popup_tournament_abort.message")]
    [InlineData(GameType.Training, "popup_abort.message.training")]
    public void TheMessage_SaysWhatLeavingCostsInTheGamesKind(GameType type, string key)
    {
        // Training has its own start method and takes no GameInformation, so the type cannot be
        // passed in as it is for the other games.
        if (type == GameType.Training)
        {
            _table.Manager.StartTraining();
        }
        else
        {
            _table.Manager.StartMultiplayer(new GameInformation { Type = type, Variant = GameVariantId.Coinche, EntryFee = 250, LocalPlayer = _table.Account });
        }

        _table.Run(0.5f);

        _table.Bus.Fire(new GoToExitMenuSignal());
        _table.Run(0.5f);

        var exit = _table.Views.ExitBox.View;
        Assert.True(exit.Node.ActiveSelf);
        Assert.Equal(key, exit.BodyText.LocalizationKey);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void EveryLanguage_HasATextForEachKindOfGame_AndTrainingHasItsOwn(string language)
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Resources", "Localization", "Json", language + ".json"));
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;

        // Some types share a key, such as Standard and SpecialEvent, and ToDictionary throws on a
        // duplicate, hence Distinct. A key missing from the file becomes null instead of throwing,
        // so the assert below can name the language and the key.
        var messages = Enum.GetValues<GameType>().Select(type => ExitGameMessageBoxViewController.MessageKeyOf(type)).Distinct()
            .ToDictionary(key => key, key => texts.GetValueOrDefault(key));

        Assert.All(messages, pair => Assert.False(string.IsNullOrWhiteSpace(pair.Value), $"{language} has no text for {pair.Key}."));
        Assert.NotEqual(texts[ExitGameMessageBoxViewController.MessageKey], texts[ExitGameMessageBoxViewController.TrainingMessageKey]);
    }
}
