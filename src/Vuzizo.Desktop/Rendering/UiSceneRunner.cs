using System.Numerics;
using System.Text;
using Engine.Device;
using Engine.Frames;
using Engine.Geometry;
using Engine.Hosting;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Sprites;

namespace Vuzizo.Desktop.Rendering;

/// <summary>
/// Runs an interface world in the program's frames: the window's pointer and keys go to its input router
/// after sampling, a resize changes its screen size, and each frame's draw list is presented.
/// </summary>
internal sealed class UiSceneRunner : IDisposable
{
    public static readonly Vector2 ReferenceResolution = new(1280, 720);

    private readonly List<IDisposable> _registrations = new();

    private UiSceneRunner(UiWorld world, SpriteRegistry sprites)
    {
        World = world;
        Sprites = sprites;
    }

    public UiWorld World { get; }

    public SpriteRegistry Sprites { get; }

    public static UiSceneRunner Start(EngineHost engine, IWindow window, IInputSource input, RaylibRenderer renderer,
        Action<UiWorld, SpriteRegistry> build, Color background)
    {
        var world = new UiWorld(new Vector2(window.Width, window.Height), ReferenceResolution) { FontMetrics = renderer.FontMetrics };
        // The pages of the built-in pictures are drawn when a frame first shows them, not before the first frame.
        var sprites = BuiltInSprites.Create();
        var runner = new UiSceneRunner(world, sprites);
        build(world, sprites);
        runner._registrations.Add(engine.Loop.Register(FramePhase.Input, () => runner.Feed(window, input)));
        runner._registrations.Add(world.Attach(engine, list => renderer.Render(list, background)));
        return runner;
    }

    public void Dispose() => _registrations.ForEach(r => r.Dispose());

    private void Feed(IWindow window, IInputSource input)
    {
        var size = new Vector2(window.Width, window.Height);
        if (size.X > 0 && size.Y > 0 && size != World.ScreenSize)
        {
            World.SetScreenSize(size);
        }

        World.Input.Submit(input.Pointer);
        var typed = new StringBuilder();
        foreach (var cp in input.TypedCharacters)
        {
            typed.Append(char.ConvertFromUtf32(cp));
        }

        var backspace = input.TimesPressed(Key.Backspace);
        var submit = input.WasKeyPressed(Key.Enter);
        if (typed.Length > 0 || backspace > 0 || submit)
        {
            World.Input.SubmitKeys(new KeyboardFrame(typed.ToString(), backspace, submit));
        }
    }
}
