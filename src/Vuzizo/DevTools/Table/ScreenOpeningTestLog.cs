using System.Diagnostics;
using System.Globalization;
using Engine.Device;
using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' line of every screen or popup that comes to the front, written once the first frame that draws
/// it has been presented: "opened {view} frames={n} ms={t} tap={x},{y} created={c}", where n counts the frames from
/// the one that saw the pointer's release (that frame included) to the one that drew the view, t runs from the start
/// of the release's frame to the end of the drawing one, and c counts the frames from the one the view was created in
/// to the one that drew it: a screen that comes after another's closing fade or a server's answer is drawn as soon as
/// it is made (c = 1) however long the tap waited for it; "opened {view} without a tap" when nothing was
/// released in the last <see cref="TapFrames"/> frames (a tutorial or prompt that comes by itself, a screen's automatic
/// close, a tap long ago that opened nothing). Ticked at the end of each frame, after the frame was drawn, so that the
/// view it sees in front has been on screen.
/// </summary>
public sealed class ScreenOpeningTestLog(TestLines lines, ViewManager views, IInputSource input)
{
    /// <summary>
    /// How many frames a tap that opened nothing is held to what comes next (3 s at 60 Hz): an opening this late did
    /// not come from it.
    /// </summary>
    public const int TapFrames = 180;

    private readonly TestLines _lines = lines ?? throw new ArgumentNullException(nameof(lines));
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));
    private readonly IInputSource _input = input ?? throw new ArgumentNullException(nameof(input));
    private UIView? _front;
    private long _frame;
    private long _frameStart = Stopwatch.GetTimestamp();
    private (long Frame, long Start, string At)? _tap;

    // The frame each view under the root was first seen in, for as long as it stays there.
    private readonly Dictionary<UIView, long> _arrived = new(ReferenceEqualityComparer.Instance);
    private readonly List<UIView> _gone = [];

    /// <summary>Called at the end of each frame, once it has been drawn.</summary>
    public void Tick()
    {
        var now = Stopwatch.GetTimestamp();
        _frame++;
        var pointer = _input.Pointer;
        if (pointer.Released)
        {
            _tap = (_frame, _frameStart, TestLines.Place(pointer.Position));
        }

        if (_tap is { } old && _frame - old.Frame >= TapFrames)
        {
            _tap = null;
        }

        Arrivals();
        var front = _views.Root.GetFirstActive()?.GetComponent<UIView>();
        if (front is not null && !ReferenceEquals(front, _front))
        {
            var name = front.GetType().Name.Replace("UIView", string.Empty, StringComparison.Ordinal);
            if (_tap is { } tap)
            {
                var ms = Stopwatch.GetElapsedTime(tap.Start, now).TotalMilliseconds;
                var created = _frame - _arrived.GetValueOrDefault(front, _frame) + 1;
                _lines.Log(string.Create(CultureInfo.InvariantCulture, $"opened {name} frames={_frame - tap.Frame + 1} ms={ms:0.0} tap={tap.At} created={created}"));
            }
            else
            {
                _lines.Log("opened " + name + " without a tap");
            }

            _tap = null;
        }

        _front = front;
        _frameStart = now;
    }

    // Notes the views that came under the root in this frame and forgets those that left it.
    private void Arrivals()
    {
        var root = _views.Root;
        foreach (var child in root.Node.Children)
        {
            if (!child.IsDestroyed && child.GetComponent<UIView>() is { } view)
            {
                _arrived.TryAdd(view, _frame);
            }
        }

        _gone.Clear();
        foreach (var view in _arrived.Keys)
        {
            if (!root.ContainsUIView(view))
            {
                _gone.Add(view);
            }
        }

        foreach (var view in _gone)
        {
            _arrived.Remove(view);
        }
    }
}
