using System.Globalization;
using System.Numerics;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Tutorials;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of a tutorial over the menu: each step once its text is whole and the talking head stands
/// still, as "tutorial view={view} step={order id} skip={x,y}" (the skip button's centre, when there is one) with the
/// screenshot "tutorial-step{order id}"; and "tutorial closed" when the overlay has gone.
/// </summary>
public sealed class TutorialTestLog(TestLines lines, ViewManager views, Action<string>? shoot)
{
    private readonly TestLines _lines = lines ?? throw new ArgumentNullException(nameof(lines));
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));
    private TutorialUIView? _tutorial;
    private int _toldStep = -1;
    private Vector2[] _last = [];
    private int _stillFor;

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        var top = _views.Root.GetFirstActive()?.GetComponent<TutorialUIView>();
        if (top is null)
        {
            if (_tutorial is not null)
            {
                _tutorial = null;
                _toldStep = -1;
                _lines.Log("tutorial closed");
            }

            return;
        }

        _tutorial = top;
        var step = top.ShownOrderId;
        var head = top.TalkingHeadView;
        if (step < 0 || step == _toldStep || !head.IsDone || top.ViewGroup.Alpha < 1 || (head.Group?.Alpha ?? 1) < 1
            || !TestLines.Still([_lines.Centre(head.Node.Transform)], ref _last, ref _stillFor))
        {
            return;
        }

        _toldStep = step;
        var line = $"tutorial view={top.GetType().Name} step={step.ToString(CultureInfo.InvariantCulture)}";
        if (top.SkipButtonElement is { } skip)
        {
            line += " skip=" + TestLines.Place(_lines.Centre(skip.Transform));
        }

        _lines.Log(line);
        var moment = "tutorial-step" + step.ToString(CultureInfo.InvariantCulture);
        _lines.Log("shot " + moment);
        shoot?.Invoke(moment);
    }
}
