namespace Engine.Device;

/// <summary>
/// Finds the clicks a window's poll hid: a window that keeps only the button's state at each poll shows nothing of a
/// press and release that both fell between two polls, which a quick click is during a long frame. The display server
/// counts every press and release; this keeps the server's count against the edges the polls showed and hands a click
/// the polls did not show to the next frame that can carry it, as a press and release in that one frame.
/// The two sides do not come in step: the server's count is read on a thread of its own, so it may come a frame after
/// the poll that showed the same press, or a press in one reading and its release in the next. A press or release the
/// polls showed first is owed by the count, and the count's next one pays it back, so that no click is made twice.
/// </summary>
public sealed class HiddenClicks
{
    // The server's presses and releases less those the polls showed: above zero a hidden one waits, below zero the
    // polls showed one the count has not brought yet.
    private int _presses;
    private int _releases;

    /// <summary>
    /// The pointer of a frame: as <paramref name="polled"/> showed it, or with a hidden click as its press and release
    /// when one waits and the frame has no edge of its own and no button held.
    /// </summary>
    /// <param name="polled">The pointer as the window's poll showed it.</param>
    /// <param name="serverPresses">The presses the server counted since the last frame.</param>
    /// <param name="serverReleases">The releases the server counted since the last frame.</param>
    /// <param name="onWindow">
    /// Whether a click now is the window's (it has the focus and the pointer is over it): the server counts clicks
    /// on other windows too, and those waiting are dropped while it is not.
    /// </param>
    public PointerFrame Reveal(PointerFrame polled, int serverPresses, int serverReleases, bool onWindow)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(serverPresses);
        ArgumentOutOfRangeException.ThrowIfNegative(serverReleases);
        _presses += serverPresses - (polled.Pressed ? 1 : 0);
        _releases += serverReleases - (polled.Released ? 1 : 0);
        if (!onWindow)
        {
            _presses = Math.Min(_presses, 0);
            _releases = Math.Min(_releases, 0);
            return polled;
        }

        if (_presses > 0 && _releases > 0 && !polled.Pressed && !polled.Released && !polled.Held)
        {
            _presses--;
            _releases--;
            return polled with { Pressed = true, Released = true };
        }

        return polled;
    }
}
