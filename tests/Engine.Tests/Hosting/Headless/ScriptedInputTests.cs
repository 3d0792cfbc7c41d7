/*
 * Scripts keys, text and pointer on the headless host and records, once a frame in the Components
 * phase, what a component would see of them. A second test builds the services over a temporary
 * folder and the host's fake window and device, and reads their values back.
 */
using System.Numerics;
using Engine.Device;
using Engine.Frames;
using Engine.Hosting;

namespace Engine.Tests.Hosting.Headless;

public class ScriptedInputTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _frames = new();

    public ScriptedInputTests()
    {
        var input = _host.Input;
        // Typed characters arrive as whole code points, hence ConvertFromUtf32 to turn them back
        // into text. An edge or state that is off adds nothing to the line.
        _host.Loop.Register(FramePhase.Components, () => _frames.Add(
            $"{(input.WasKeyPressed(Key.Enter) ? "down " : "")}{(input.IsKeyHeld(Key.Enter) ? "held " : "")}{(input.WasKeyReleased(Key.Enter) ? "up " : "")}" +
            $"{(input.Pointer.Pressed ? "press " : "")}{(input.Pointer.Released ? "release " : "")}" +
            $"typed:{string.Concat(input.TypedCharacters.Select(char.ConvertFromUtf32))}"));
    }

    [Fact]
    public void ScriptedEvents_AreSeenFromTheNextFrame_EdgesForOneFrameOnly()
    {
        _host.Input.Press(Key.Enter);
        _host.Input.Type("é♠");
        _host.Input.SetPointer(new PointerFrame(new Vector2(5, 6), Pressed: true, Held: true, Released: false));
        _host.Frame();
        _host.Frame();
        _host.Input.Release(Key.Enter);
        _host.Frame();
        _host.Frame();

        // The key stays held through the second frame, but "down", "press" and the typed text last
        // for one frame only, as does "up" after the release.
        Assert.Equal(["down held press typed:é♠", "held typed:", "up typed:", "typed:"], _frames);
        Assert.Equal(new Vector2(5, 6), _host.Input.Pointer.Position);
    }

    [Fact]
    public void CreateServices_GivesTheStoresOverTheFolder_AndDeviceFactsOverTheFakes()
    {
        using var temp = new TempFolder();
        var folder = Engine.Storage.DataFolder.Open(temp.Combine("data"));
        _host.Window.Width = 2340;
        _host.Window.Height = 1080;

        var services = _host.CreateServices(folder);
        services.Prefs.SetInt("a", 1);
        services.Prefs.Save();

        // A second PlayerPrefs over the same folder has to read the value from disk, which shows
        // that Save wrote it there.
        Assert.Equal(1, new Engine.Storage.PlayerPrefs(folder, _host.Console).GetInt("a"));
        Assert.Equal((2340, 1080), (services.Device.ScreenWidth, services.Device.ScreenHeight));
        Assert.Equal("French", services.Device.SystemLanguage);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, services.Device.InternetReachability);
        Assert.False(services.Shell.OpenUrl("file:///etc/passwd"));
    }
}
