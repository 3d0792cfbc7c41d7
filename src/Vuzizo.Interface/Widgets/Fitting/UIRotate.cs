using System.Numerics;
using Engine.Injection;
using Engine.Timing;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// Turns a decoration continuously, by <see cref="RotationSpeed"/> degrees per second of game time. The toolkit is flat,
/// so only the turn about the depth axis (z) shows; turns about x and y would leave the screen's plane.
/// </summary>
public sealed class UIRotate : Component
{
    /// <summary>Degrees per second about x, y and z; negative z turns clockwise.</summary>
    public Vector3 RotationSpeed { get; set; }

    [Inject]
    public IClock Clock { get; set; } = null!;

    protected override void Update()
    {
        var delta = Clock.DeltaTime;
        if (RotationSpeed.Z != 0)
        {
            Transform.Rotation += RotationSpeed.Z * delta;
        }
    }
}
