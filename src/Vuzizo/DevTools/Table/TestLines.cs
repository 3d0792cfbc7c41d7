using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// How the window tests' lines are written: each starts "test: "; a control is its name, "@", its centre in window
/// pixels ("640,360"), and ":off" when it cannot be pressed yet; a place is told once it has stood still for
/// <see cref="StillFrames"/> frames.
/// </summary>
public sealed class TestLines(UiWorld world, IConsoleLog console)
{
    /// <summary>Frames a place must stand still before it is told.</summary>
    public const int StillFrames = 3;

    private readonly UiWorld _world = world ?? throw new ArgumentNullException(nameof(world));
    private readonly IConsoleLog _console = console ?? throw new ArgumentNullException(nameof(console));

    public UiWorld World => _world;

    public void Log(string text) => _console.Log("test: " + text);

    /// <summary>The centre of <paramref name="t"/> in window pixels.</summary>
    public Vector2 Centre(RectTransform t) => _world.CanvasToScreen(t.TransformPoint(t.Rect.Center));

    public static string Place(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"{p.X:0},{p.Y:0}");

    /// <summary>Appends " name@x,y" for a control, with ":off" when it cannot be pressed.</summary>
    public StringBuilder AppendControl(StringBuilder line, string name, RectTransform at, bool pressable)
    {
        ArgumentNullException.ThrowIfNull(line);
        line.Append(' ').Append(name).Append('@').Append(Place(Centre(at)));
        return pressable ? line : line.Append(":off");
    }

    /// <summary>Appends every button under <paramref name="root"/> by its object's name.</summary>
    public StringBuilder AppendButtons(StringBuilder line, Node root)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var button in root.GetComponentsInChildren<Button>())
        {
            AppendControl(line, button.Node.Name, button.Transform, button.IsInteractable());
        }

        return line;
    }

    /// <summary>Whether the places have stood still for <see cref="StillFrames"/> frames, counting in stillFor since they last moved.</summary>
    public static bool Still(Vector2[] places, ref Vector2[] last, ref int stillFor)
    {
        ArgumentNullException.ThrowIfNull(places);
        var previous = last;
        stillFor = places.Length == previous.Length && places.Zip(previous).All(p => Vector2.Distance(p.First, p.Second) < 0.5f) ? stillFor + 1 : 0;
        last = places;
        return stillFor >= StillFrames;
    }
}
