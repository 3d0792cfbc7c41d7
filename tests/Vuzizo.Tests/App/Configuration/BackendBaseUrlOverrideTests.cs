/*
 * Checks how a typed backend address is brought to one form: outer spaces and an https scheme in
 * any case go, port and path stay, and the result ends in exactly one slash.
 */
using Vuzizo.App.Configuration;

namespace Vuzizo.Tests.App.Configuration;

public class BackendBaseUrlOverrideTests
{
    [Theory]
    [InlineData("qa.example", "qa.example/")]
    [InlineData(" qa.example/api ", "qa.example/api/")]
    [InlineData("HTTPS://qa.example/api/", "qa.example/api/")]
    [InlineData("qa.example:8443/x/", "qa.example:8443/x/")]
    [InlineData("10.0.0.7", "10.0.0.7/")]
    public void AHostName_IsTakenInTheConfigurationsForm(string text, string expected)
    {
        Assert.True(BackendBaseUrlOverride.TryNormalize(text, out var baseUrl));
        Assert.Equal(expected, baseUrl);
    }

    /// <summary>
    /// Refusal covers a missing host, other schemes, user details, fragments, backslashes and inner
    /// white space; only white space at the ends is trimmed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("https://")]
    [InlineData("http://qa.example")]
    [InlineData("javascript://qa.example")]
    [InlineData("file:///etc/passwd")]
    [InlineData("qa.example/a b")]
    [InlineData("qa.example#x")]
    [InlineData("me:secret@qa.example")]
    [InlineData("qa.example\\x")]
    [InlineData("qa.ex\tample")]
    public void AnythingElse_IsRefused(string? text) => Assert.False(BackendBaseUrlOverride.TryNormalize(text, out _));
}
