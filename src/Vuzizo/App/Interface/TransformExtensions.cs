using Engine.UI.Scene;

namespace Vuzizo.App.Interface;

/// <summary>Turns of a transform in the world, whatever its parents' turns.</summary>
public static class TransformExtensions
{
    /// <summary>Turns the transform so that its world rotation is <paramref name="degrees"/>.</summary>
    public static void SetWorldRotation(this RectTransform transform, float degrees)
    {
        ArgumentNullException.ThrowIfNull(transform);
        transform.Rotation = degrees - (transform.Node.Parent?.Transform.WorldRotation ?? 0f);
    }

    /// <summary>
    /// Turns a played card upright: its world angle is brought into −270 to 270 degrees by whole turns, then by a half
    /// turn into −90 to 90, so that a card thrown upside down lands readable (200 → 20, 300 → −60, 100 → −80).
    /// </summary>
    public static void ToUprightRotation(this RectTransform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        // The remainder folds as whole turns would, without a loop that a huge angle could keep going for ever.
        var z = transform.WorldRotation % 360f;
        if (z > 270f)
        {
            z -= 360f;
        }
        else if (z < -270f)
        {
            z += 360f;
        }

        if (z < -90f)
        {
            z += 180f;
        }
        else if (z > 90f)
        {
            z -= 180f;
        }

        transform.SetWorldRotation(z);
    }
}
