using Engine.Logging;

namespace Engine.Tests.Logging;

public class LogRedactorTests
{
    [Theory]
    [InlineData("GET https://h/ws?Authorization=Bearer%20eyJhbGciOi.x-y_z&lang=fr", "GET https://h/ws?Authorization=***&lang=fr")]
    [InlineData("url ?access_token=EAAB123abc&x=1", "url ?access_token=***&x=1")]
    [InlineData("ACCESS_TOKEN=abc", "ACCESS_TOKEN=***")]
    [InlineData("Authorization: Bearer eyJ0eXAi.eyJzdWIi.sig-_+/=", "Authorization: Bearer ***")]
    [InlineData("header Basic dXNlcjpwYXNz== sent", "header Basic *** sent")]
    [InlineData("two: Bearer aaa and Bearer bbb", "two: Bearer *** and Bearer ***")]
    [InlineData("nothing secret here", "nothing secret here")]
    [InlineData("", "")]
    public void Redact_HidesCredentialValues(string line, string expected)
    {
        Assert.Equal(expected, LogRedactor.Redact(line));
    }
}
