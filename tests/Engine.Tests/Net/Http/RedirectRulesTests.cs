/*
 * Tests the two static decisions behind following a redirect. Refusal returns null when the hop
 * may be followed and otherwise a text with the reason; SameOrigin compares two URLs. Both are
 * called directly with Uri values, so no connection is made.
 */
using Engine.Net.Http;

namespace Engine.Tests.Net.Http;

public class RedirectRulesTests
{
    /// <summary>
    /// Leaving https for plain http is refused even when the target is loopback, which a request
    /// starting on http may reach.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/", "https://b.example/", null)]
    [InlineData("http://127.0.0.1/", "https://b.example/", null)]
    [InlineData("http://127.0.0.1/", "http://localhost/", null)]
    [InlineData("https://a.example/", "http://127.0.0.1/", "from https to plain http")]
    [InlineData("https://a.example/", "http://a.example/", "from https to plain http")]
    [InlineData("http://127.0.0.1/", "http://a.example/", "off loopback")]
    [InlineData("https://a.example/", "file:///etc/passwd", "unsupported scheme")]
    public void Refusal_ByTargetScheme(string from, string to, string? refusal)
    {
        var reason = RedirectRules.Refusal(new Uri(from), new Uri(to), PlainHttpPolicy.LoopbackOnly);

        if (refusal is null)
        {
            Assert.Null(reason);
        }
        else
        {
            Assert.Contains(refusal, reason);
        }
    }

    /// <summary>
    /// Uri lower-cases the host and fills in the default port, so A.EXAMPLE matches a.example,
    /// while 443 against 8443 does not.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/x", "https://A.EXAMPLE/y", true)]
    [InlineData("https://a.example/", "https://a.example:8443/", false)]
    [InlineData("https://a.example/", "https://b.a.example/", false)]
    [InlineData("http://a.example/", "https://a.example/", false)]
    public void SameOrigin_NeedsSchemeHostAndPort(string a, string b, bool same) =>
        Assert.Equal(same, RedirectRules.SameOrigin(new Uri(a), new Uri(b)));
}
