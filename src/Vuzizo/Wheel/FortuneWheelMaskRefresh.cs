using Engine.Routines;
using Engine.UI.Widgets;

namespace Vuzizo.Wheel;

/// <summary>
/// The soft masks' refresh after a focus change, a resume or a new size: on the frame after the change, and once more
/// 0.5 to 1 s later, every masked graphic is turned off and on again.
/// </summary>
public sealed class FortuneWheelMaskRefresh
{
    public const float RoutineStep = 0.5f;

    [Flags]
    public enum UpdateFlag
    {
        None = 0,
        A = 1,
        B = 2,
    }

    public UpdateFlag Flags { get; private set; }

    /// <summary>A refresh on the next frame, and a later one.</summary>
    public void Request() => Flags |= UpdateFlag.A;

    public void Tick(IEnumerable<Graphic> graphics)
    {
        ArgumentNullException.ThrowIfNull(graphics);
        if (!Flags.HasFlag(UpdateFlag.A))
        {
            return;
        }

        Flags = Flags == UpdateFlag.A ? UpdateFlag.B : UpdateFlag.None;
        foreach (var graphic in graphics)
        {
            graphic.Enabled = false;
            graphic.Enabled = true;
        }
    }

    /// <summary>Runs on the view until <paramref name="isDisposed"/>: a later refresh still asked for after one more step is asked for again.</summary>
    public System.Collections.IEnumerator Routine(Func<bool> isDisposed)
    {
        ArgumentNullException.ThrowIfNull(isDisposed);
        while (!isDisposed())
        {
            yield return new WaitSeconds(RoutineStep);
            if (Flags.HasFlag(UpdateFlag.B))
            {
                yield return new WaitSeconds(RoutineStep);
                if (Flags.HasFlag(UpdateFlag.B))
                {
                    Flags = UpdateFlag.A | UpdateFlag.B;
                }
            }
        }
    }
}
