using System.Numerics;
using Engine.Device;

namespace Engine.Tests.Device;

/// <summary>
/// The clicks a window's polls hid, found from the server's count: each frame is written as what the poll showed
/// ("-" nothing, "v" a press, "^" a release, "=" held), the server's presses and releases counted by then, and
/// whether the window takes clicks ("off" when not); the result is the frames that carried both a press and a release.
/// </summary>
public sealed class HiddenClicksTests
{
    public static TheoryData<string, string, int[]> Frames => new()
    {
        // frames, why, the frames (from 0) that carry a whole click
        { "- 1/1", "a click within one poll, counted at once", [0] },
        { "- 1/0, - 0/1", "the count's thread read the press before the poll and the release after it", [1] },
        { "- 1/0, - 0/0, - 0/1, - 0/0", "the release counted two frames after the press", [2] },
        { "v 0/0, ^ 1/0, - 0/1", "a click the polls showed, its count a frame late: no second click", [] },
        { "v 1/0, ^ 0/1, - 0/0", "a click the polls showed, counted in step", [] },
        { "v 0/0, ^ 0/0, - 1/1", "a click the polls showed, its whole count after it", [] },
        { "- 2/2, - 0/0", "two clicks within one poll: one a frame", [0, 1] },
        { "- 1/1 off, - 0/0", "a click on another window or outside this one", [] },
        { "- 1/0 off, - 0/1", "a press elsewhere, its release counted once the pointer is over the window", [] },
        { "v 0/0 off, ^ 0/0, - 1/1", "the polls' click counted after the window lost the focus for a frame", [] },
        { "v 1/0, - 1/1 =, ^ 0/1, - 0/0", "two clicks the polls showed as one long press: the second once the button is up", [3] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void AClickIsRevealedOnceWhenThePollsHidIt_AndNeverWhenTheyShowedIt(string frames, string why, int[] clicks)
    {
        var hidden = new HiddenClicks();
        var carried = new List<int>();
        var held = false;
        var index = 0;
        foreach (var frame in frames.Split(", ").Select(f => f.Split(' ')))
        {
            var (edge, counts, flags) = (frame[0], frame[1].Split('/').Select(int.Parse).ToArray(), frame[2..]);
            // Held from the press the poll showed until the release it showed, or where the frame says so.
            held = edge == "v" || (held && edge == "-") || flags.Contains("=");
            var polled = new PointerFrame(new Vector2(10, 10), edge == "v", held, edge == "^");
            if (hidden.Reveal(polled, counts[0], counts[1], onWindow: !flags.Contains("off")) is { Pressed: true, Released: true })
            {
                carried.Add(index);
            }

            index++;
        }

        Assert.True(clicks.SequenceEqual(carried), $"{why}: clicks in frames [{string.Join(", ", carried)}], not [{string.Join(", ", clicks)}].");
    }
}
