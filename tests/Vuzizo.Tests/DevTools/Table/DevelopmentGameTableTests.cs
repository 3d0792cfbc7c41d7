using System.Numerics;
using Engine.Hosting;
using Engine.Injection;
using Engine.Logging;
using Engine.Storage;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Vuzizo.Composition;
using Vuzizo.Composition.Setup;
using Vuzizo.DevTools.Table;

namespace Vuzizo.Tests.DevTools.Table;

/// <summary>
/// The development table the window tests play, headless: it places the table's views and starts the game it was
/// opened on, with nothing logged as an error, and has what the popups it opens need. A service the table's views or
/// popups need and the table does not bind fails here, where the window test would only wait in vain for its line.
/// </summary>
public sealed class DevelopmentGameTableTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("vuzizo-development-table-").FullName;
    private DevelopmentTable? _table;

    public void Dispose()
    {
        _table?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("Coinche:42")]
    [InlineData("Vuzizo:7")]
    public void TheTable_IsPlaced_AndItsGameDealt_WithoutAnError(string table)
    {
        var services = _host.CreateServices(DataFolder.Open(Path.Combine(_folder, "data")));
        var world = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        world.Attach(_host.Engine);
        var audio = DevelopmentSceneChecks.SilentSounds(_host);
        _host.Loop.AddTickable(audio);

        _table = DevelopmentTable.Start(services, world, BuiltInSprites.Create(), audio, DevelopmentTableOptions.Parse(table),
            AppScreens.Register(new ScreenCatalog()).Openings, Compose, testLog: true);
        for (var frame = 0; frame < 60 * 30 && !Logged("test: first card dealt"); frame++)
        {
            _host.Frame();
        }

        Assert.True(Logged("test: first card dealt"), Console());
        Assert.NotNull(_table.Views);
        // The settings popup opens from the menu, which the development table has not; the table has its side panel.
        var unmet = DevelopmentSceneChecks.Unmet(
            _table.Container, Vuzizo.Popups.PopupScreens.All.Where(s => s.View != typeof(Vuzizo.Popups.Settings.SettingsPopupUIView)));
        Assert.True(unmet.Length == 0, unmet);
        Assert.DoesNotContain(_host.Messages, m => m.Type is LogType.Error or LogType.Exception);
    }

    // The sockets of a game on the game server are made when the table connects, long after the container started:
    // each factory makes its socket here, where a missing binding shows without a server to connect to.
    [Fact]
    public void AnOnlineTable_MakesItsSockets()
    {
        var services = _host.CreateServices(DataFolder.Open(Path.Combine(_folder, "data")));
        var world = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        world.Attach(_host.Engine);
        _table = DevelopmentTable.Start(services, world, BuiltInSprites.Create(), DevelopmentSceneChecks.SilentSounds(_host),
            DevelopmentTableOptions.Parse("online:Vuzizo"), AppScreens.Register(new ScreenCatalog()).Openings, Compose,
            online: container => container.Install(new DevelopmentOnlineInstaller(_host.Engine)));

        Assert.IsType<WebSocket>(_table.Container.Resolve<IFactory<IWebSocket>>().Create());
        using var atmosphere = _table.Container.Resolve<IFactory<IAtmosphereWebSocket>>().Create();
        Assert.IsType<AtmosphereWebSocket>(atmosphere);
    }

    // What the desktop's development scenes add: the game play's and the table's signals, and the game's routes.
    private static void Compose(DiContainer container)
    {
        container.Install(new GamePlaySignalInstaller());
        container.Install(new TableSignalInstaller());
        container.Install(new GameManagerRoutesInstaller());
    }

    private bool Logged(string line) => _host.Messages.Any(m => m.Text.StartsWith(line, StringComparison.Ordinal));

    private string Console() => string.Join("\n", _host.Messages.Select(m => $"{m.Type}: {m.Text}"));
}
