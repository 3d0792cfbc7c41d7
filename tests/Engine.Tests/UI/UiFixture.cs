using System.Numerics;
using Engine.Device;
using Engine.Logging;
using Engine.UI.Scene;

namespace Engine.Tests.UI;

/// <summary>A world of 1000 × 500 pixels at scale 1 with a console that records every line.</summary>
internal sealed class UiFixture
{
    public UiFixture(float width = 1000, float height = 500)
    {
        EngineConsole.Use(Console);
        World = new UiWorld(new Vector2(width, height), new Vector2(width, height));
    }

    public RecordingConsole Console { get; } = new();

    public UiWorld World { get; }

    /// <summary>A node under <paramref name="parent"/> (the root by default) placed by its pivot in canvas units.</summary>
    public Node Add(string name, float x, float y, float w, float h, Node? parent = null)
    {
        var n = new Node(name);
        n.SetParent(parent ?? World.Root, keepWorld: false);
        n.Transform.AnchorMin = Vector2.Zero;
        n.Transform.AnchorMax = Vector2.Zero;
        n.Transform.Pivot = Vector2.Zero;
        n.Transform.AnchoredPosition = new Vector2(x, y);
        n.Transform.SizeDelta = new Vector2(w, h);
        return n;
    }

    /// <summary>Runs one frame, feeding the pointer first when given.</summary>
    public void Frame(PointerFrame? pointer = null)
    {
        if (pointer is { } p)
        {
            World.Input.Submit(p);
        }

        World.Step();
    }

    /// <summary>A press and release at one screen point in two frames.</summary>
    public void Click(float x, float y)
    {
        Frame(new PointerFrame(new Vector2(x, y), Pressed: true, Held: true, Released: false));
        Frame(new PointerFrame(new Vector2(x, y), Pressed: false, Held: false, Released: true));
    }
}
