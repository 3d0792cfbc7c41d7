/*
 * Joins two resources that can drift apart: the icon names written in the language files and the
 * sprites in the item atlas. Text reads a name from the source tree's JSON, the extension is cut
 * off, and the atlas is asked for that sprite, so a renamed picture or a mistyped translation
 * fails here.
 */
using System.Text.Json;
using Vuzizo.Interface.Atlases;
using Vuzizo.Social.Inbox;
using Vuzizo.Social.Inbox.Lists;
using Vuzizo.Tests.Architecture;
using Vuzizo.Tests.Lobby.Art;

namespace Vuzizo.Tests.Social.Inbox;

/// <summary>Every icon an inbox message can name is a picture the app draws in its item atlas, where the rows look it up.</summary>
public sealed class InboxIconsTests
{
    public static TheoryData<string, string> IconTexts => new()
    {
        { "en", PelorinInboxMessages.RewardPrefix + ".icon" },
        { "en", PelorinInboxMessages.NoRewardPrefix + ".icon" },
        { "fr", PelorinInboxMessages.RewardPrefix + ".icon" },
        { "fr", PelorinInboxMessages.NoRewardPrefix + ".icon" },
    };

    [Theory]
    [MemberData(nameof(IconTexts))]
    public void TheIconATournamentResultNames_InEveryLanguage_IsDrawn(string language, string key)
    {
        var name = Text(language, key);

        Assert.True(AppAtlases.Get("Item").GetSprite(SpriteAtlasManager.WithoutExtension(name)) is not null, $"{language}: \"{key}\" names \"{name}\", which the item atlas lacks.");
    }

    [Fact]
    public void TheIconOfAMessageThatNamesNone_IsDrawn_AndIsNotTheTournament_s()
    {
        var items = AppAtlases.Get("Item");
        var letter = items.GetSprite(SpriteAtlasManager.WithoutExtension(InboxMessagesListItemModel.DefaultIcon));
        var cup = items.GetSprite(SpriteAtlasManager.WithoutExtension(Text("en", PelorinInboxMessages.RewardPrefix + ".icon")));

        Assert.NotNull(letter);
        // Sprites of one atlas can share a texture, so only texture and region together tell two
        // pictures apart.
        Assert.NotEqual((cup!.Texture, cup.Region), (letter.Texture, letter.Region));
    }

    private static string Text(string language, string key)
    {
        var path = Path.Combine(Layering.Root, "src", "Vuzizo.Interface", "Resources", "Localization", "Json", language + ".json");
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        // A key that is absent already throws in GetProperty; the exception here covers a key
        // whose value is null.
        return document.RootElement.GetProperty(key).GetString() ?? throw new InvalidOperationException($"{language}.json gives no text for {key}.");
    }
}
