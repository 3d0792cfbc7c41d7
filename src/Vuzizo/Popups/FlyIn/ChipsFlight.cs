using System.Numerics;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.FlyIn;

/// <summary>
/// Opens the chips fly-in for chips the player has just received. Its ready moment and its end each reach their
/// callback once; when the fly-in cannot open at all, both run at once, so that the popup that waits for them still
/// closes and its follow-up still runs.
/// </summary>
public static class ChipsFlight
{
    public static void Fly(ViewManager views, int amount, IReadOnlyList<Vector2> positions, Action onReady, Action onDone)
    {
        ArgumentNullException.ThrowIfNull(views);
        ArgumentNullException.ThrowIfNull(positions);
        var ready = Once(onReady);
        var done = Once(onDone);
        views.Create(new VirtualCurrencyViewModel
        {
            Amount = amount,
            Positions = positions,
            OnReady = ready,
            OnDone = done,
            OnErrorAction = error =>
            {
                Engine.Logging.EngineConsole.LogWarning("ChipsFlight ## The chips fly-in could not open! Error: " + error.Message);
                ready();
                done();
            },
        });
    }

    private static Action Once(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var ran = false;
        return () =>
        {
            if (ran)
            {
                return;
            }

            ran = true;
            action();
        };
    }
}
