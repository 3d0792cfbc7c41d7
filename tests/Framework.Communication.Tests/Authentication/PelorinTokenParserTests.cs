using Engine.Hosting;
using Engine.Logging;
using Fixtures.Auth;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json.Linq;
using Pelorin.Common.V1;

namespace Framework.Communication.Tests.Authentication;

public class PelorinTokenParserTests
{
    private static readonly DateTime Created = DateTimeProvider.UnixEpoch.AddSeconds(1000);
    private static readonly string GoodToken = TokenModule.MakeAccessToken(new JObject { ["prn"] = "user-7", ["exp"] = 99, ["extra"] = "x" });

    private readonly HeadlessHost _host = new();

    public static TheoryData<string?, ResponseStatus, bool, LogType> Answers => new()
    {
        { null, ResponseStatus.LocalEmptyData, false, LogType.Warning },
        { "", ResponseStatus.LocalEmptyData, false, LogType.Warning },
        { "not json", ResponseStatus.LocalParsingError, false, LogType.Error },
        { "[1,2]", ResponseStatus.LocalParsingError, false, LogType.Error },

        // The reader's own message would quote the value it could not convert: here the token.
        { "{\"status\":\"SUCCESS\",\"token\":\"" + GoodToken + "\"}", ResponseStatus.LocalParsingError, false, LogType.Error },
        { "{\"status\":\"SUCCESS\",\"token\":{\"expiresIn\":\"" + GoodToken + "\"}}", ResponseStatus.LocalParsingError, false, LogType.Error },
        { "{\"status\":\"FORBIDDEN\"}", ResponseStatus.RemoteForbidden, true, LogType.Warning },
        { "{\"status\":\"ACCOUNTS_NOT_LINKABLE\"}", ResponseStatus.RemoteAccountsNotLinkable, true, LogType.Warning },
        { "{\"status\":\"ERROR\"}", ResponseStatus.RemoteError, true, LogType.Warning },
        { "{\"status\":\"success\"}", ResponseStatus.RemoteUnexpectedStatus, true, LogType.Warning },
        { "{}", ResponseStatus.RemoteUnexpectedStatus, true, LogType.Warning },
        { "{\"status\":\"SUCCESS\"}", ResponseStatus.LocalMissingAccessToken, true, LogType.Warning },
        { "{\"status\":\"SUCCESS\",\"token\":{\"expiresIn\":60}}", ResponseStatus.LocalMissingAccessToken, true, LogType.Warning },
        { Answer(0, GoodToken), ResponseStatus.LocalWrongExpirationValue, true, LogType.Warning },
        { Answer(-5, GoodToken), ResponseStatus.LocalWrongExpirationValue, true, LogType.Warning },
        { Answer(60, "no-dots-at-all"), ResponseStatus.LocalAccessTokenComponentMissing, true, LogType.Warning },
        { Answer(60, "head..sig"), ResponseStatus.LocalAccessTokenComponentMissing, true, LogType.Warning },
    };

    private static string Answer(double expiresIn, string accessToken) => new JObject
    {
        ["status"] = "SUCCESS",
        ["token"] = new JObject { ["expiresIn"] = expiresIn, ["tokenType"] = "Bearer", ["accessToken"] = accessToken },
    }.ToString();

    [Theory]
    [MemberData(nameof(Answers))]
    public void FailedAnswer_GivesItsStatusAndOneLogLine_WithoutTheText(string? text, ResponseStatus status, bool hasResponse, LogType level)
    {
        var result = PelorinTokenParser.Parse<TokenResponse>(text, Created);

        Assert.Equal((status, false, hasResponse), (result.status, result.success, result.response is not null));
        Assert.Null(result.token);
        var line = Assert.Single(_host.Messages);
        Assert.Equal(level, line.Type);
        if (text is { Length: > 0 })
        {
            Assert.DoesNotContain(text, line.Text);
            Assert.DoesNotContain(GoodToken, line.Text);
        }
    }

    [Fact]
    public void Success_MakesTheTokenFromTheAnswerAndTheCreationTime()
    {
        var result = PelorinTokenParser.Parse<TokenResponse>(Answer(3599.9, GoodToken), Created);

        Assert.Equal((ResponseStatus.RemoteSuccess, true), (result.status, result.success));
        var token = result.token!;
        Assert.Equal(("Bearer", GoodToken, 1000L, 4599L, "user-7"), (token.Authorization, token.Data, token.CreationTs, token.InvalidAfter, token.ServerUserId));
        Assert.Equal("99", token.AccessToken!.exp);
        Assert.Empty(_host.Messages);
    }

    [Fact]
    public void CreationTime_IsTruncatedToWholeSecondsOfUtc()
    {
        var local = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "east", "east");
        var creation = TimeZoneInfo.ConvertTimeFromUtc(Created.AddMilliseconds(999), local);

        var token = PelorinTokenParser.Parse<TokenResponse>(Answer(10, GoodToken), DateTime.SpecifyKind(creation, DateTimeKind.Local)).token!;

        Assert.Equal((long)(DateTime.SpecifyKind(creation, DateTimeKind.Local).ToUniversalTime() - DateTimeProvider.UnixEpoch).TotalSeconds, token.CreationTs);
    }

    [Fact]
    public void ClaimsWithoutPrn_GiveNoServerUserId()
    {
        var token = PelorinTokenParser.Parse<TokenResponse>(Answer(60, TokenModule.MakeAccessToken(new JObject { ["fid"] = "1" })), Created).token!;

        Assert.Null(token.ServerUserId);
    }

    [Theory]
    [InlineData("a>b?")] // its claims in standard Base64 hold "/", in the URL-safe form "_"
    [InlineData("??>>")] // "/" and "+", or "_" and "-"
    public void UrlSafeBase64Claims_FailToDecodeAndLeaveTheParser(string userId)
    {
        var standard = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(new JObject { ["prn"] = userId }.ToString(Newtonsoft.Json.Formatting.None))).TrimEnd('=');
        var urlSafe = standard.Replace('+', '-').Replace('/', '_');
        Assert.NotEqual(standard, urlSafe);

        Assert.Equal(userId, PelorinTokenParser.Parse<TokenResponse>(Answer(60, "h." + standard + ".s"), Created).token!.ServerUserId);
        var error = Assert.Throws<FormatException>(() => PelorinTokenParser.Parse<TokenResponse>(Answer(60, "h." + urlSafe + ".s"), Created));
        Assert.DoesNotContain(urlSafe, error.Message);
    }

    [Fact]
    public void ClaimsThatAreNoObject_LeaveTheParser()
    {
        var middle = Convert.ToBase64String("42"u8.ToArray());

        Assert.ThrowsAny<Exception>(() => PelorinTokenParser.Parse<TokenResponse>(Answer(60, "h." + middle + ".s"), Created));
    }

    [Fact]
    public void AppFieldsOfADerivedAnswer_ReachTheResponse()
    {
        var text = JObject.Parse(Answer(60, GoodToken));
        text["revAdedUv"] = "kept";
        text["unknown"] = 1;

        var result = PelorinTokenParser.Parse<AppAnswer>(text.ToString(), Created);

        Assert.Equal(("kept", true), (result.response!.revAdedUv, result.success));
    }

    [Fact]
    public void TokenText_NeverShowsTheTokenData()
    {
        var token = PelorinTokenParser.Parse<TokenResponse>(Answer(60, GoodToken), Created);

        Assert.DoesNotContain(GoodToken, token.token!.ToString());
        Assert.DoesNotContain(GoodToken, token.response!.ToString());
    }

    private sealed class AppAnswer : TokenResponse
    {
#pragma warning disable IDE1006, CS0649 // Filled by the JSON reader.
        public string? revAdedUv;
#pragma warning restore IDE1006, CS0649
    }
}
