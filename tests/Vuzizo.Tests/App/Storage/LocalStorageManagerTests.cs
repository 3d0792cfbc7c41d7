/*
 * Checks how LocalStorageManager loads, repairs, saves and resets the preference record, and which
 * values it keeps out of it. The storage bed holds the preference text and the credential store,
 * and both outlive a call to Start. Tests therefore put text in place, start a manager that loads
 * it, and start another to see what was really saved. Tokens and the install id belong in the
 * credential store, so several tests search the stored text for them and expect nothing.
 */
using Engine.Logging;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Storage;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.App.Storage;

public class LocalStorageManagerTests
{
    /// <summary>
    /// The expected order of the keys in the stored text. From index 20 on the entries are the
    /// boolean switches, which the default check picks out by position, so a key inserted earlier
    /// shifts that check.
    /// </summary>
    private static readonly string[] Keys =
    [
        "Development", "AppleUser", "tokenRegistry", "ProfileTypeName", "ProfileTypeAvatar", "BackendType", "PelorinId",
        "FacebookToken", "AmazonLinkedToPelorinUserId", "AppleLinkedToPelorinUserId", "FacebookLinkedToPelorinUserId",
        "GoogleLinkedToPelorinUserId", "RuntimeConfigType", "DeviceId", "MainThirdPartyProvider", "LanguageOverride",
        "GameVariant", "ClientVersion", "PersonalizedAdsPromptsV3", "LastInAppUpdateTs", "HasAllTimeStatsEnabled",
        "HasAnalyticsEnabled", "HasHighFramerateEnabled", "HasHintGametypeEnabled", "HasMusicEnabled",
        "HasNotificationsEnabled", "HasPersonalizedAdsEnabled", "HasTermsAndConditionsAccepted", "HasSoundEnabled",
        "IsTestAccount", "WasVideoAdDailyBonusUnlocked",
    ];

    private readonly StorageBed _bed = new();

    [Fact]
    public void FreshInstall_WritesEveryKeyInOrderWithItsDefault()
    {
        // No Save is called: starting on an empty store already writes the complete record.
        _bed.Start();

        var stored = JObject.Parse(_bed.StoredText);
        Assert.Equal(Keys, stored.Properties().Select(p => p.Name));
        Assert.Equal(
            "{\"CheatDeckId\":\"\",\"HasActiveCheatDeck\":false,\"HasAdTestModeOverride\":false,\"QeBaseUrlOverride\":\"\"}",
            stored["Development"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal("{\"deviceIds\":[],\"tokens\":[]}", stored["tokenRegistry"]!.ToString(Newtonsoft.Json.Formatting.None));
        // Pairs by position with the keys from HasAllTimeStatsEnabled onwards. The third value,
        // for example, is false for HasHighFramerateEnabled and the fourth true for
        // HasHintGametypeEnabled.
        Assert.Equal(
            [true, true, false, true, true, true, false, false, true, false, false],
            Keys.Skip(20).Select(k => (bool)stored[k]!));
        Assert.Equal(("", 0, 0.0), ((string)stored["PelorinId"]!, (int)stored["GameVariant"]!, (double)stored["LastInAppUpdateTs"]!));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("{\"FacebookToken\":\"very-secret-token\",")]
    [InlineData("[\"very-secret-token\"]")]
    public void UnreadableText_IsReplacedByDefaults_AndLoggedOnlyByItsLength(string text)
    {
        // Has to be set before Start, since that is when the text is loaded. Two of the rows carry
        // a token so that the log check below has something to find.
        _bed.Prefs.SetString(LocalStorageManager.PreferencesKey, text);

        var manager = _bed.Start();

        Assert.True(manager.Preference.HasMusicEnabled);
        // The defaults are also written back, so the broken text is gone and the next start reads
        // a complete record.
        Assert.Equal(Keys, JObject.Parse(_bed.StoredText).Properties().Select(p => p.Name));
        var error = Assert.Single(_bed.Host.Messages, m => m.Type == LogType.Error);
        // Only the length identifies the bad text: the single brace is logged as "(1 characters)".
        Assert.StartsWith($"Error while parsing preference! Preference: ({text.Length} characters), Exception: ", error.Text);
        // The stack trace is searched along with the message, since an exception's text could
        // quote the input that failed to parse.
        Assert.All(_bed.Host.Messages, m => Assert.DoesNotContain("very-secret-token", m.Text + m.StackTrace));
    }

    [Fact]
    public void MissingKeysKeepDefaults_AndUnknownKeysAreIgnored()
    {
        // Covers four cases at once: a switch that is present, a nested object with only one of
        // its keys, an unknown key, and a null where the record needs a string, which must fall
        // back to the default.
        _bed.Prefs.SetString(LocalStorageManager.PreferencesKey, "{\"HasMusicEnabled\":false,\"Development\":{\"HasActiveCheatDeck\":true},\"Gone\":1,\"PelorinId\":null}");

        var preference = _bed.Start().Preference;

        Assert.Equal((false, true, true, ""), (preference.HasMusicEnabled, preference.HasSoundEnabled, preference.Development.HasActiveCheatDeck, preference.PelorinId));
        // The unknown key disappears at start already, because the loaded record is written back
        // without it.
        Assert.DoesNotContain("Gone", _bed.StoredText);
    }

    [Fact]
    public void LegacyTokens_MoveToTheCredentialStoreAndOutOfTheRecord()
    {
        // The Facebook token is itself JSON stored as a string inside the record, hence the
        // doubled escaping.
        var legacy = JObject.Parse("{\"DeviceId\":\"install-1\",\"FacebookToken\":\"{\\\"tokenString\\\":\\\"fb-secret\\\"}\"}");
        // The registry keeps two lists that belong together by index: "install-1" owns the first
        // token and "install-0" the second. Only the first is this device's id, but both tokens
        // have to move.
        legacy["tokenRegistry"] = new JObject
        {
            ["deviceIds"] = new JArray("install-1", "install-0"),
            ["tokens"] = new JArray(
                JObject.FromObject(StorageBed.MakeToken("backend-secret-1")),
                JObject.FromObject(StorageBed.MakeToken("backend-secret-0", "u-0"))),
        };
        _bed.Prefs.SetString(LocalStorageManager.PreferencesKey, legacy.ToString());

        var manager = _bed.Start();

        // Each token in the old record contains the word "secret", so this one search covers all
        // three.
        Assert.DoesNotContain("secret", _bed.StoredText);
        Assert.Contains("backend-secret-1", _bed.Credentials.Get(LocalStorageManager.TokenKeyPrefix + "install-1"));
        Assert.Contains("backend-secret-0", _bed.Credentials.Get(LocalStorageManager.TokenKeyPrefix + "install-0"));
        Assert.Contains("fb-secret", _bed.Credentials.Get(LocalStorageManager.FacebookTokenKey));
        // Moving the tokens out of the text does not take them from memory; the loaded registry
        // still answers for the device.
        Assert.Equal("backend-secret-1", manager.Preference.tokenRegistry.GetToken("install-1")!.Data);

        // The second start finds no tokens in the text, so what it returns must have been joined
        // in again from the credential store, the server user id included.
        var reloaded = _bed.Start().Preference;
        Assert.Equal(("backend-secret-0", "u-0"), (reloaded.tokenRegistry.GetToken("install-0")!.Data, reloaded.tokenRegistry.GetToken("install-0")!.ServerUserId));
        Assert.True(reloaded.HasFacebookToken());
    }

    [Fact]
    public void TheInstallId_LivesInTheCredentialStore_AndAnOlderRecordsIdMovesThere()
    {
        _bed.Prefs.SetString(LocalStorageManager.PreferencesKey, "{\"DeviceId\":\"install-old\"}");

        var manager = _bed.Start();

        Assert.Equal("install-old", manager.Preference.DeviceId);
        Assert.Equal("install-old", _bed.Credentials.Get(LocalStorageManager.DeviceIdKey));
        // The key stays in the record but without the id, while the loaded preference still shows
        // it.
        Assert.Equal("", (string)JObject.Parse(_bed.StoredText)["DeviceId"]!);

        // Changing the id in memory reaches the credential store only through Save, and the new id
        // must stay out of the text just like the old one.
        manager.Preference.DeviceId = "install-new";
        manager.Save();

        Assert.DoesNotContain("install-", _bed.StoredText);
        Assert.Equal("install-new", _bed.Start().Preference.DeviceId);
    }

    [Fact]
    public void NewTokens_GoOnlyToTheCredentialStore_AndClearRemovesThem()
    {
        var manager = _bed.Start();
        manager.Preference.tokenRegistry.SetToken("install-2", StorageBed.MakeToken("fresh-secret"));
        manager.Save();

        Assert.DoesNotContain("fresh-secret", _bed.StoredText);
        // A fresh start finds the token although the text lacks it, so it was saved to the
        // credential store and is loaded from there.
        Assert.Equal("fresh-secret", _bed.Start().Preference.tokenRegistry.GetToken("install-2")!.Data);

        manager.Clear();

        // Clear empties the whole credential store, not only the token set here, so the install id
        // goes as well.
        Assert.Empty(_bed.Credentials.Values);
        Assert.Null(_bed.Start().Preference.tokenRegistry.GetToken("install-2"));
    }

    [Fact]
    public void PartialReset_RestoresTheChoicesAndKeepsIdentities()
    {
        var manager = _bed.Start();
        var preference = manager.Preference;
        preference.PelorinId = "p-1";
        preference.DeviceId = "install-1";
        preference.FacebookLinkedToPelorinUserId = "p-1";
        preference.tokenRegistry.SetToken("install-1", StorageBed.MakeToken("t"));
        preference.GameVariant = GameVariantId.Coinche;
        preference.HasMusicEnabled = false;
        preference.HasSoundEnabled = false;
        // Unlike music and sound, analytics is not given back by the partial reset: its default is
        // true, yet false is expected afterwards.
        preference.HasAnalyticsEnabled = false;

        manager.Reset(false);

        // The partial reset changes the existing object, so code that holds a reference to it
        // keeps seeing the current values.
        Assert.Same(preference, manager.Preference);
        Assert.Equal(("p-1", "install-1", "p-1", "t"), (preference.PelorinId, preference.DeviceId, preference.FacebookLinkedToPelorinUserId, preference.tokenRegistry.GetToken("install-1")!.Data));
        Assert.Equal((GameVariantId.Vuzizo, true, true, false), (preference.GameVariant, preference.HasMusicEnabled, preference.HasSoundEnabled, preference.HasAnalyticsEnabled));

        manager.Reset(true);

        // The full reset puts a new object in place. A reference taken before it, like the local
        // one here, no longer follows the manager.
        Assert.NotSame(preference, manager.Preference);
        Assert.Equal("", manager.Preference.PelorinId);
    }

    // Each choice the partial reset gives back its default, the game-type hints among them.
    [Theory]
    [InlineData(nameof(Preference.HasMusicEnabled))]
    [InlineData(nameof(Preference.HasSoundEnabled))]
    [InlineData(nameof(Preference.HasPersonalizedAdsEnabled))]
    [InlineData(nameof(Preference.HasHighFramerateEnabled))]
    [InlineData(nameof(Preference.HasNotificationsEnabled))]
    [InlineData(nameof(Preference.HasAllTimeStatsEnabled))]
    [InlineData(nameof(Preference.HasHintGametypeEnabled))]
    [InlineData(nameof(Preference.HasTermsAndConditionsAccepted))]
    public void PartialReset_GivesEveryChoiceItsDefault(string choice)
    {
        var manager = _bed.Start();
        // The choices are looked up as public fields by name. Turning one into a property would
        // make this null and fail the test.
        var field = typeof(Preference).GetField(choice)!;
        var byDefault = (bool)field.GetValue(new Preference())!;
        // Setting the opposite of the default makes the reset visible whichever way the default
        // points.
        field.SetValue(manager.Preference, !byDefault);

        manager.Reset(false);

        Assert.Equal(byDefault, (bool)field.GetValue(manager.Preference)!);
        // Read from a fresh start, so the reset must have saved the record itself; the test never
        // calls Save.
        Assert.Equal(byDefault, (bool)field.GetValue(_bed.Start().Preference)!);
    }
}
