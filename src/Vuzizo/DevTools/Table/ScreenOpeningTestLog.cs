using System.Diagnostics;
using System.Globalization;
using Engine.Device;
using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' line of every screen or popup that comes to the front, written once the first frame in which its
/// pictures are all in has been presented: "opened {view} frames={n} ms={t} tap={x},{y} created={c} drawn={d}
/// from={release|frame}", where t runs from the tap's release to the present of that frame and d to the present of the
/// first frame that drew the view, n counts the frames from the one that saw the release (that frame included) to the
/// one whose pictures were in, and c the frames from the one the view was created in to the one that drew it: a screen
/// that comes after another's closing fade or a server's answer is drawn as soon as it is made (c = 1) however long
/// the tap waited for it. The release is the input event's own time where the device tells it ("from=release"), else
/// the start of the frame that saw it ("from=frame"); a present is the renderer's own moment where it tells it, else
/// the end of the frame. A screen whose pictures are still not in <see cref="PictureWaitSeconds"/> after its first
/// frame, or that leaves the front before, is told then with " pictures=missing". "opened {view} without a tap" when
/// nothing was released in the last <see cref="TapFrames"/> frames (a tutorial or prompt that comes by itself, a
/// screen's automatic close, a tap long ago that opened nothing). Ticked at the end of each frame, after the frame was
/// drawn, so that the view it sees in front has been on screen.
/// </summary>
public sealed class ScreenOpeningTestLog
{
    /// <summary>
    /// How many frames a tap that opened nothing is held to what comes next (3 s at 60 Hz): an opening this late did
    /// not come from it.
    /// </summary>
    public const int TapFrames = 180;

    /// <summary>The longest a screen's opening waits for its pictures before it is told without them.</summary>
    public const double PictureWaitSeconds = 3;

    private readonly TestLines _lines;
    private readonly ViewManager _views;
    private readonly IInputSource _input;
    private readonly Func<long?> _presentedAt;
    private readonly Func<UIView, bool> _picturesIn;
    private readonly Func<long> _now;
    private UIView? _front;
    private long _frame;
    private long _frameStart;
    private Tap? _tap;
    private Opening? _opening;

    // The frame each view under the root was first seen in, for as long as it stays there.
    private readonly Dictionary<UIView, long> _arrived = new(ReferenceEqualityComparer.Instance);
    private readonly List<UIView> _gone = [];

    /// <param name="lines">Where the lines go.</param>
    /// <param name="views">The views whose front one is watched.</param>
    /// <param name="input">The pointer, and the time of its releases where the device tells it.</param>
    /// <param name="presentedAt">When the renderer last handed a frame to the window (a stopwatch timestamp), where it tells it.</param>
    /// <param name="picturesIn">Whether a view's pictures are all in (<see cref="ScreenPictures.AreIn"/>).</param>
    /// <param name="now">The stopwatch's timestamps; the system's by default.</param>
    public ScreenOpeningTestLog(TestLines lines, ViewManager views, IInputSource input, Func<long?> presentedAt, Func<UIView, bool> picturesIn, Func<long>? now = null)
    {
        _lines = lines ?? throw new ArgumentNullException(nameof(lines));
        _views = views ?? throw new ArgumentNullException(nameof(views));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        _presentedAt = presentedAt ?? throw new ArgumentNullException(nameof(presentedAt));
        _picturesIn = picturesIn ?? throw new ArgumentNullException(nameof(picturesIn));
        _now = now ?? Stopwatch.GetTimestamp;
        _frameStart = _now();
    }

    /// <summary>Called at the end of each frame, once it has been drawn.</summary>
    public void Tick()
    {
        var now = _now();
        var presented = _presentedAt() ?? now;
        _frame++;
        var pointer = _input.Pointer;
        if (pointer.Released)
        {
            _tap = _input.PointerReleasedAt is { } releasedAt
                ? new Tap(_frame, releasedAt, "release", TestLines.Place(pointer.Position))
                : new Tap(_frame, _frameStart, "frame", TestLines.Place(pointer.Position));
        }

        if (_tap is { } old && _frame - old.Frame >= TapFrames)
        {
            _tap = null;
        }

        Arrivals();
        var front = _views.Root.GetFirstActive()?.GetComponent<UIView>();
        if (front is not null && !ReferenceEquals(front, _front))
        {
            if (_opening is { } left)
            {
                Tell(left, presented, missing: true);
            }

            var name = front.GetType().Name.Replace("UIView", string.Empty, StringComparison.Ordinal);
            if (_tap is { } tap)
            {
                _opening = new Opening(front, name, tap, presented, _frame - _arrived.GetValueOrDefault(front, _frame) + 1);
            }
            else
            {
                _lines.Log("opened " + name + " without a tap");
            }

            _tap = null;
        }

        if (_opening is { } opening)
        {
            if (_picturesIn(opening.View))
            {
                Tell(opening, presented, missing: false);
            }
            else if (Stopwatch.GetElapsedTime(opening.DrawnAt, presented).TotalSeconds >= PictureWaitSeconds)
            {
                Tell(opening, presented, missing: true);
            }
        }

        _front = front;
        _frameStart = now;
    }

    private void Tell(Opening opening, long presented, bool missing)
    {
        var tap = opening.Tap;
        var ms = Stopwatch.GetElapsedTime(tap.Start, presented).TotalMilliseconds;
        var drawn = Stopwatch.GetElapsedTime(tap.Start, opening.DrawnAt).TotalMilliseconds;
        _lines.Log(string.Create(CultureInfo.InvariantCulture,
            $"opened {opening.Name} frames={_frame - tap.Frame + 1} ms={ms:0.0} tap={tap.At} created={opening.Created} drawn={drawn:0.0} from={tap.From}{(missing ? " pictures=missing" : "")}"));
        _opening = null;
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

    // A release: its frame, the moment it is timed from and what that moment is, and its place.
    private readonly record struct Tap(long Frame, long Start, string From, string At);

    // A screen come to the front after a tap, waiting for its pictures: when its first frame was presented, and the
    // frames from its creation to that one.
    private sealed record Opening(UIView View, string Name, Tap Tap, long DrawnAt, long Created);
}
