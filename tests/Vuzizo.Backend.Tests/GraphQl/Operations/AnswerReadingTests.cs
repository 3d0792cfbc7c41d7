/*
 * Reads fixed JSON texts through GraphQlJson.Read with both ParseKind values, then sends whole
 * answers through ExceptionStyle to see what reaches the console and the error callback. The
 * end-to-end tests share one order: script the private path, hand the request's observable to
 * Handle, pump until a callback has filled a collection, and only then assert. The script has to
 * be in place before the request is made, and an assertion placed before the pump could run ahead
 * of the callback.
 */
using Fixtures.Http;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>The two readers, and how answers appear in logs and failure texts.</summary>
public sealed class AnswerReadingTests(SharedBackend backend) : FixtureTest(backend)
{
    [Fact]
    public void KeysMatchExactlyFirst_ThenWithoutRegardToCase()
    {
        // Neither key has its member's exact case, so both values can arrive only through the
        // match that ignores case.
        var library = GraphQlJson.Read<PLUserProfile>("""{ "NAME": "loose", "avatarurl": "a.png" }""", ParseKind.Library)!;
        // With case ignored both keys fit the name member, and the exactly spelled one has to win.
        var utility = GraphQlJson.Read<PLUserProfile>("""{ "Name": "loose", "name": "exact" }""", ParseKind.Utility)!;

        Assert.Equal(("loose", "a.png"), (library.name, library.avatarURL));
        Assert.Equal("exact", utility.name);
    }

    [Theory]
    [InlineData(ParseKind.Utility)]
    [InlineData(ParseKind.Library)]
    public void ClientSideMembers_NeverComeFromTheWire(ParseKind kind)
    {
        // The wire values differ from the members' defaults (true against false, 4 against 0), so
        // a reader that filled these members would show up below.
        var overview = GraphQlJson.Read<CollectionsAlbumOverview>("""{ "albumId": 3, "IsCurrent": true }""", kind)!;
        var grant = GraphQlJson.Read<TryGrantCollectionsPackResult>("""{ "status": "SUCCESS", "IsUsed": true, "TableId": 4 }""", kind)!;

        Assert.Equal((3, false), (overview.albumId, overview.IsCurrent));
        Assert.Equal(("SUCCESS", false, 0), (grant.status, grant.IsUsed, grant.TableId));
    }

    [Theory]
    [InlineData("{ \"name\": ")]
    [InlineData("<html/>")]
    [InlineData("{ \"name\": \"a\" } trailing")]
    public void NotJson_IsAnArgumentError_ForTheFieldReader_AndAReaderError_ForTheLibrary(string answer)
    {
        // Throws demands exactly ArgumentException, while ThrowsAny also accepts types derived
        // from JsonException. The third text is a complete object followed by more, so a reader
        // that stopped at the closing brace would wrongly accept it.
        Assert.Throws<ArgumentException>(() => GraphQlJson.Read<PLUserProfile>(answer, ParseKind.Utility));
        Assert.ThrowsAny<JsonException>(() => GraphQlJson.Read<PLUserProfile>(answer, ParseKind.Library));
    }

    [Fact]
    public void NullValues_LeaveTheDefaults()
    {
        var result = GraphQlJson.Read<ClientConfigResponseResult>("""{ "countdownTime": null, "headlines": null }""", ParseKind.Library)!;

        // 10 is the member's own default: a null on the wire must neither reset it to 0 nor fail
        // the read.
        Assert.Equal(10, result.countdownTime);
        Assert.NotNull(result.headlines);
    }

    [Fact]
    public void ARawAnswer_IsWrittenAtDebugLevel_WithItsSecretsMasked()
    {
        // The null data makes the selector return null, which routes the answer to the error
        // callback. The same secrets therefore have to be masked in two places, the console line
        // and the exception's message.
        Backend.Script(Fixtures.GraphQl.GraphQlModule.PrivatePath).Then(ScriptedAnswer.Text(
            """{"data":null,"token":"eyJhbGciOiJIUzI1NiJ9.c2VjcmV0.c2ln","note":"Bearer abcdef0123456789"}"""));
        var errors = new List<Exception>();

        new ExceptionStyle("Probe: raw result: ").Handle(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), ParseKind.Library,
            (LoadPiggyBankDataResponse r) => r.data, null, errors.Add);
        PumpUntil(() => errors.Count > 0);

        var line = Assert.Single(ConsoleLines, l => l.Contains("Probe: raw result: ", StringComparison.Ordinal));
        Assert.DoesNotContain("c2VjcmV0", line);
        Assert.DoesNotContain("abcdef0123456789", line);
        Assert.DoesNotContain("c2VjcmV0", errors[0].Message);
        Assert.DoesNotContain(Host.Messages, m => m.Type is Engine.Logging.LogType.Error && m.Text.Contains("raw result", StringComparison.Ordinal));
    }

    [Fact]
    public void AnAnswerOverTheLimit_IsNotRead_AndFailsTheOperationOnce()
    {
        var limit = new WebRequestImpl.Config().MaxApiAnswerBytes;
        // The padding alone is as long as the limit, so the JSON around it pushes the answer over.
        var huge = "{\"data\":null,\"padding\":\"" + new string('x', (int)limit) + "\"}";
        Backend.Script(Fixtures.GraphQl.GraphQlModule.PrivatePath).Always(ScriptedAnswer.Text(huge));
        var calls = new Calls<PiggyBank, Exception>();

        new ExceptionStyle("Probe: raw result: ").Handle(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), ParseKind.Library,
            (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank, calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        Assert.Contains($"is longer than its limit of {limit} bytes", calls.SingleError().Message, StringComparison.Ordinal);
        Assert.DoesNotContain(ConsoleLines, l => l.Contains("Probe: raw result: ", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailureText_KeepsABoundedExcerptOfALargeAnswer()
    {
        // The full text is 24 + 20,000 + 2 = 20,026 characters, and that number must close the
        // message although the excerpt itself stays short.
        var large = "{\"data\":null,\"padding\":\"" + new string('x', 20_000) + "\"}";
        Backend.Script(Fixtures.GraphQl.GraphQlModule.PrivatePath).Then(ScriptedAnswer.Text(large));
        var errors = new List<Exception>();

        new ExceptionStyle("Probe: raw result: ").Handle(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), ParseKind.Library,
            (LoadPiggyBankDataResponse r) => r.data, null, errors.Add);
        PumpUntil(() => errors.Count > 0);

        var message = Assert.Single(errors).Message;
        Assert.StartsWith("Failed to parse response: {\"data\":null,\"padding\":\"xxx", message, StringComparison.Ordinal);
        Assert.EndsWith($"… ({large.Length} characters)", message, StringComparison.Ordinal);
        Assert.True(message.Length < 600, $"{message.Length} characters");
        // The debug line has its own, separate bound; the extra 500 leaves room for what surrounds
        // the excerpt.
        Assert.True(ConsoleLines.Single(l => l.Contains("Probe: raw result: ", StringComparison.Ordinal)).Length < AnswerExcerpt.DebugLength + 500);
    }
}
