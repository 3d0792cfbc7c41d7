/*
 * Tests which URLs a request factory accepts under a policy that names one probe host. Create is
 * called with allowed and refused URLs, and a refusal surfaces as an ArgumentException whose
 * message gives the reason. The Url setter of a finished request is held to the same rule.
 */
using Engine.Net.Http;

namespace Engine.Tests.Net.Http;

public class PlainHttpPolicyTests
{
    private readonly HttpRequestFactory _factory = new(new PlainHttpPolicy(["connectivity.example.net"]));

    [Theory]
    [InlineData("https://backend.example.com/api")]
    [InlineData("http://127.0.0.1:5000/x")]
    [InlineData("http://localhost/x")]
    [InlineData("http://[::1]:80/x")]
    [InlineData("http://connectivity.example.net/gen_204")]
    [InlineData("http://CONNECTIVITY.example.net:8080/gen_204")]
    public void AllowedUrls_MakeARequest(string url) => Assert.Equal(url, _factory.Create(url, "GET").Url);

    /// <summary>
    /// The last two rows differ in parsing: on Unix .NET reads a leading slash as an absolute file
    /// URI, so that row fails on its scheme, while "not a url" gives no absolute URI.
    /// </summary>
    [Theory]
    [InlineData("http://backend.example.com/api", "Plain http is allowed only to loopback and the probe hosts")]
    [InlineData("http://10.0.0.1/api", "Plain http is allowed only to loopback and the probe hosts")]
    [InlineData("http://sub.connectivity.example.net/gen_204", "Plain http is allowed only to loopback and the probe hosts")]
    [InlineData("ftp://127.0.0.1/file", "Only http and https")]
    [InlineData("/relative/path", "Only http and https")]
    [InlineData("not a url", "Not an absolute URL")]
    public void RefusedUrls_FailWhenTheRequestIsMade(string url, string error)
    {
        var failure = Assert.Throws<ArgumentException>(() => _factory.Create(url, "GET"));
        Assert.StartsWith(error, failure.Message);
    }

    [Fact]
    public void ChangingTheUrlToAPlainHttpHost_IsRefusedToo()
    {
        var request = _factory.Create("https://backend.example.com/", "GET");

        Assert.Throws<ArgumentException>(() => request.Url = "http://backend.example.com/");
        // A refused assignment must leave the earlier URL in place.
        Assert.Equal("https://backend.example.com/", request.Url);
    }

    [Fact]
    public void RefusalText_LeavesOutTheQuery()
    {
        var failure = Assert.Throws<ArgumentException>(() => _factory.Create("http://example.com/a?access_token=secret", "GET"));

        Assert.DoesNotContain("secret", failure.Message);
    }
}
