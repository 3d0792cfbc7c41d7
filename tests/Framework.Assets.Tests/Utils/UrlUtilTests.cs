using Pelorin.AssetManager.Utils;

namespace Framework.Assets.Tests.Utils;

public class UrlUtilTests
{
    [Theory]
    [InlineData(new[] { "/data/assets/", "core", "1.2", "config.xml" }, "data/assets/core/1.2/config.xml")]
    [InlineData(new[] { "https://cdn.example/media/", "/bundles", "core" }, "https://cdn.example/media/bundles/core")]
    [InlineData(new[] { "base/", "Android", "ui", "3", "catalog_ui_3.json" }, "base/Android/ui/3/catalog_ui_3.json")]
    public void Combine_DropsSlashesAroundEveryPart(string[] parts, string expected) => Assert.Equal(expected, UrlUtil.Combine(parts));

    [Theory]
    [InlineData(null, null)]
    [InlineData("cdn.example/m", "https://cdn.example/m")]
    [InlineData("http://127.0.0.1/m", "http://127.0.0.1/m")]
    [InlineData("https://cdn.example/m", "https://cdn.example/m")]
    public void AddSchema_AddsHttpsWhereNoSchemeIs(string? url, string? expected) => Assert.Equal(expected, UrlUtil.AddSchema(url));

    [Fact]
    public void CurrentTimeInMilliseconds_CutsTheFraction()
    {
        Assert.Equal(1999, DateTimeUtil.MillisecondsSinceEpoch(new DateTime(1970, 1, 1, 0, 0, 1, DateTimeKind.Utc).AddTicks(9_990_000)));
        var host = new Engine.Hosting.HeadlessHost(new DateTime(1970, 1, 1, 0, 0, 1, 999, DateTimeKind.Utc));
        Assert.Equal(1999, DateTimeUtil.CurrentTimeInMilliseconds(host.Clock));
    }
}
