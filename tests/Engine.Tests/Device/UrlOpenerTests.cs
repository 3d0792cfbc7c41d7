/*
 * Checks which links UrlOpener hands to the desktop. The program launcher is replaced by a
 * delegate that records its calls, so no process starts and a refused link shows as an empty list.
 */
using Engine.Device;

namespace Engine.Tests.Device;

public class UrlOpenerTests
{
    /// <summary>
    /// Scheme case and a space do not matter, but a line break, a bare mailto: and text that could
    /// be read as an option or a local path are refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/rules?lang=fr", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM/a b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("com.pelorin.vuzizo://open?x=1", false)]
    [InlineData("/home/user/file.html", false)]
    [InlineData("example.com", false)]
    [InlineData("--help", false)]
    [InlineData("https://example.com/\nrm -rf /", false)]
    [InlineData("", false)]
    [InlineData("mailto:support@example.com", true)]
    [InlineData("mailto:", false)]
    public void OnlyAbsoluteWebAndMailLinks_AreOpened_AsOneArgument(string url, bool opened)
    {
        var calls = new List<(string Program, IReadOnlyList<string> Args)>();
        var opener = new UrlOpener((program, args) =>
        {
            calls.Add((program, args));
            return true;
        });

        Assert.Equal(opened, opener.Open(url));

        if (opened)
        {
            var call = Assert.Single(calls);
            Assert.Equal("xdg-open", call.Program);
            // The link arrives unaltered as a single argument, even the one with a space in it.
            Assert.Equal([url], call.Args);
        }
        else
        {
            Assert.Empty(calls);
        }
    }
}
