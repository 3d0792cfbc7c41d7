/*
 * Pins down the small helpers around web requests: the growing retry delay, joining and completing
 * of URLs, query strings and forms, the 401 check and the MD5 checksum. The tests are plain calls
 * with expected values and need no backend or simulated clock. Several fix edge cases in which
 * similar helpers differ, such as a blank key, which a query string skips and a form keeps.
 */
using System.Text;
using Framework.Communication.V1.Impl;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.Tests.Network;

public class WebRequestHelpersTests
{
    [Fact]
    public void RequestDelay_GrowsLinearlyToItsCap_AndResets()
    {
        // The arguments are step 2, minimum 1 and maximum 8: the delays run 1, 3, 5, 7, then 9 is
        // cut to 8 and stays there until Reset.
        var delay = new RequestDelay(2, 1, 8);

        var delays = Enumerable.Range(0, 6).Select(_ => delay.Delay()).ToArray();
        delay.Reset();

        Assert.Equal([1f, 3f, 5f, 7f, 8f, 8f], delays);
        Assert.Equal(1f, delay.Delay());
    }

    [Fact]
    public void RequestDelay_WithMinimumAboveMaximum_Fails()
    {
        // Here the minimum of 5 exceeds the maximum of 2; the constructor rejects that instead of
        // swapping or clamping.
        var error = Assert.Throws<ArgumentException>(() => new RequestDelay(1, 5, 2));

        Assert.Equal("Invalid minDelay and maxDelay values", error.Message);
    }

    [Theory]
    [InlineData(new[] { "/a/", "//b", "c/" }, "a/b/c")]
    [InlineData(new[] { "https://host/", "/social/rest" }, "https://host/social/rest")]
    [InlineData(new[] { "", "x" }, "/x")]
    public void Combine_TrimsSlashesAndJoinsWithOne(string[] paths, string expected) =>
        Assert.Equal(expected, UrlUtil.Combine(paths));

    [Theory]
    [InlineData(null, null)]
    [InlineData("http://h/x", "http://h/x")]
    [InlineData("https://h/x", "https://h/x")]
    [InlineData("ftp://h/x", "https://ftp://h/x")]
    [InlineData("h/x", "https://h/x")]
    public void AddSchema_PutsHttpsInFrontOfAnythingElse(string? url, string? expected) =>
        Assert.Equal(expected, UrlUtil.AddSchema(url));

    /// <summary>
    /// A missing or empty URL yields an empty string, and the parameters are then dropped.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("u", "u?k=v")]
    [InlineData("u?a=1", "u?a=1&k=v")]
    public void MakeUrl_AppendsAfterQuestionMarkOrAmpersand(string? url, string expected) =>
        Assert.Equal(expected, UrlUtil.MakeUrl(url, new Dictionary<string, string> { ["k"] = "v" }));

    /// <summary>
    /// The only key is blank and gets skipped, so not even a question mark is added.
    /// </summary>
    [Fact]
    public void MakeUrl_WithNothingToAppend_ReturnsTheUrl() =>
        Assert.Equal("u", UrlUtil.MakeUrl("u", new Dictionary<string, string> { [" "] = "v" }));

    [Fact]
    public void MakeQueryString_SkipsBlankKeys_AndWritesNullValuesAsEmpty()
    {
        // Keys are trimmed before encoding: " a b " becomes "a b" and then a+b. A null value
        // leaves an empty one after the equals sign, and é is written as its UTF-8 bytes C3 A9.
        var parameters = new Dictionary<string, string> { ["  "] = "skipped", [" a b "] = null!, ["é"] = "x&y=z" };

        Assert.Equal("a+b=&%C3%A9=x%26y%3Dz", WebRequestUtil.MakeQueryString(parameters));
        Assert.Equal("", WebRequestUtil.MakeQueryString(null));
    }

    [Fact]
    public void CreateForm_KeepsBlankKeys_AndTrims()
    {
        // Unlike the query string, the form keeps the blank key, trimmed to an empty name, so its
        // data starts with "=v".
        var form = WebRequestUtil.CreateForm(new Dictionary<string, string> { [" "] = " v ", ["k"] = null! });

        Assert.Equal([new("", "v"), new("k", "")], form.Fields);
        Assert.Equal("=v&k=", Encoding.UTF8.GetString(form.Data));
        Assert.Empty(WebRequestUtil.CreateForm(null).Fields);
    }

    [Theory]
    [InlineData(401, true)]
    [InlineData(403, false)]
    public void IsUnauthorized_OnlyFor401(long status, bool expected) =>
        Assert.Equal(expected, WebRequestUtil.IsUnauthorized(new StatusOnly(status)));

    [Fact]
    public void Md5_IsLowerCaseHex()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Md5Checksum.Hash(Encoding.ASCII.GetBytes("abc")));
        // The comparison is case-sensitive: the right digest in capitals does not pass.
        Assert.False(Md5Checksum.IsValid("900150983CD24FB0D6963F7D28E17F72", Encoding.ASCII.GetBytes("abc")));
    }

    /// <summary>
    /// Carries nothing but a status code, so the 401 check can only be deciding by that.
    /// </summary>
    private sealed record StatusOnly(long StatusCode) : WebRequest.IResponse
    {
        public bool Success => false;

        public string? Text => null;

        public byte[]? Data => null;

        public string? ErrorMessage => null;

        public bool ChecksumPassed => false;
    }
}
