/*
 * Runs a ResourceLoader over two temporary folders, an overlay listed before a base, written anew
 * for each test by the constructor and removed by Dispose. Tests ask for a path without extension
 * and check which source answered: an object registered in code, then the overlay, then the base.
 * Async requests finish only when the headless host pumps a frame.
 */
using Engine.Hosting;
using Engine.Resources;

namespace Engine.Tests.Resources;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly HeadlessHost _host = new();
    private readonly ResourceLoader _resources;

    public ResourceLoaderTests()
    {
        // Unknown has no matching property in ModeConfig and must not stop the load.
        Write("base", "Configurations/Game/GameModeConfig.json", "{\"Name\":\"base\",\"Seats\":4,\"Unknown\":1}");
        Write("base", "Localization/Json/fr.json", "{\"a\":\"b\"}");
        Write("base", "Texts/Notice.txt", "Bonjour");
        Write("base", "Texts/Config.xml", "<config/>");
        // Without Seats here, the result shows whether files are merged: it stays at the default
        // 2, not the base's 4.
        Write("overlay", "Configurations/Game/GameModeConfig.json", "{\"Name\":\"overlay\"}");
        _resources = new ResourceLoader([_temp.Combine("overlay"), _temp.Combine("base")], _host.Dispatcher);
    }

    public void Dispose() => _temp.Dispose();

    public sealed class ModeConfig
    {
        public string Name { get; set; } = "";

        public int Seats { get; set; } = 2;
    }

    private void Write(string root, string relative, string text)
    {
        var path = _temp.Combine(root, relative);
        // WriteAllText does not create missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    [Theory]
    [InlineData("Localization/Json/fr", "{\"a\":\"b\"}")]
    [InlineData("Texts/Notice", "Bonjour")]
    [InlineData("Texts/Config", "<config/>")]
    public void TextAssets_LoadFromJsonTxtAndXml(string path, string expected)
    {
        var asset = _resources.Load<TextAsset>(path);

        Assert.Equal(expected, asset!.Text);
        // The name is the last path segment: Localization/Json/fr gives fr.
        Assert.Equal(path.Split('/')[^1], asset.Name);
    }

    /// <summary>
    /// Case counts in folder and file name alike, and a miss is null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("Texts/notice")]
    [InlineData("Texts/Missing")]
    [InlineData("texts/Notice")]
    public void MissingOrWronglyCasedPaths_GiveNull(string path)
    {
        Assert.Null(_resources.Load<TextAsset>(path));
    }

    [Fact]
    public void ASettingsRecord_IsReadFromJson_TheOverlayWinning()
    {
        var config = _resources.Load<ModeConfig>("Configurations/Game/GameModeConfig");

        Assert.Equal("overlay", config!.Name);
        Assert.Equal(2, config.Seats);
        Assert.Equal("Bonjour", _resources.Load<string>("Texts/Notice"));
    }

    [Fact]
    public void WithoutTheOverlay_TheShippedFileIsRead()
    {
        var plain = new ResourceLoader([_temp.Combine("base")], _host.Dispatcher);

        var config = plain.Load<ModeConfig>("Configurations/Game/GameModeConfig");

        Assert.Equal(("base", 4), (config!.Name, config.Seats));
    }

    [Fact]
    public void ObjectsRegisteredInCode_ComeFirst_AndTwiceIsAnError()
    {
        var mine = new ModeConfig { Name = "code" };
        _resources.Register("Configurations/Game/GameModeConfig", mine);

        // The very same instance comes back, ahead of both files.
        Assert.Same(mine, _resources.Load<ModeConfig>("Configurations/Game/GameModeConfig"));
        // The first registration holds the path, even against the same object.
        Assert.Throws<InvalidOperationException>(() => _resources.Register("Configurations/Game/GameModeConfig", mine));
    }

    /// <summary>
    /// Malformed paths throw instead of giving null: an extension, a step to the parent, a rooted
    /// path and an empty segment.
    /// </summary>
    [Theory]
    [InlineData("Texts/Notice.txt")]
    [InlineData("../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("Texts//Notice")]
    public void BadPaths_AreRefused(string path)
    {
        Assert.Throws<ArgumentException>(() => _resources.Load<TextAsset>(path));
    }

    [Fact]
    public void AFileThatIsNotTheRecord_FailsNamingPathAndType()
    {
        // Well-formed JSON whose text value does not fit the int Seats.
        Write("base", "Broken/Record.json", "{\"Seats\":\"many\"}");

        var error = Assert.Throws<InvalidOperationException>(() => _resources.Load<ModeConfig>("Broken/Record"));

        Assert.Contains("Broken/Record", error.Message);
        Assert.Contains(nameof(ModeConfig), error.Message);
    }

    [Fact]
    public void LoadAsync_CompletesAtTheNextFrame()
    {
        var request = _resources.LoadAsync<TextAsset>("Texts/Notice");
        // A missing file still completes the request, with a null asset, so a caller waiting on
        // IsDone is not left hanging.
        var missing = _resources.LoadAsync<TextAsset>("Texts/None");

        Assert.False(request.IsDone);
        _host.Frame();

        Assert.True(request.IsDone);
        Assert.Equal("Bonjour", request.Asset!.Text);
        Assert.True(missing.IsDone);
        Assert.Null(missing.Asset);
    }
}
