using System.Diagnostics;
using System.Globalization;
using Engine.Device;
using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' line of every screen or popup that comes to the front, written once the first frame that draws
/// it has been presented: "opened {view} frames={n} ms={t} tap={x},{y}", where n counts the frames presented from
/// the one that saw the pointer's release (that frame included) to the one that drew the view, and t runs from the
/// start of the release's frame to the end of the drawing one; "opened {view} without a tap" when nothing was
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

        var front = _views.Root.GetFirstActive()?.GetComponent<UIView>();
        if (front is not null && !ReferenceEquals(front, _front))
        {
            var name = front.GetType().Name.Replace("UIView", string.Empty, StringComparison.Ordinal);
            if (_tap is { } tap)
            {
                var ms = Stopwatch.GetElapsedTime(tap.Start, now).TotalMilliseconds;
                _lines.Log(string.Create(CultureInfo.InvariantCulture, $"opened {name} frames={_frame - tap.Frame + 1} ms={ms:0.0} tap={tap.At}"));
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
}
