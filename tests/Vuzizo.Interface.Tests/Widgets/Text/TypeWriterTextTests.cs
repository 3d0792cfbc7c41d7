/*
 * Checks the typewriter's pace, its handling of markup and its start, skip, disable and restart
 * behaviour. Writer() builds a label with a writer and records the started and finished events,
 * and enabling the node begins the first run. Tests then advance the host by fixed frames and read
 * MaxVisibleCharacters, where int.MaxValue means the whole text is shown. Record() turns a run
 * into a list of visible counts with the frame at which each appeared, from which the pauses are
 * worked out.
 */
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Text;

/// <summary>The typewriter reveals a label's characters one step at a time, with the longer pause after punctuation.</summary>
public sealed class TypeWriterTextTests
{
    // Binary fractions, so that every wait ends on a frame boundary of the 1/8 s frames.
    private const float Delay = 0.25f;
    /// <summary>
    /// Makes the pause after a mark 3 * 0.25 = 0.75 s, or 6 frames, against 2 for an ordinary step.
    /// </summary>
    private const float Multiplier = 3f;
    private const float Frame = 0.125f;

    private readonly WidgetBed _bed = new();

    [Theory]
    [InlineData('.')]
    [InlineData('!')]
    [InlineData('?')]
    [InlineData(',')]
    public void AMarkShowsWithTheCharacterBeforeItAndThePauseAfterItIsLonger(char mark)
    {
        var (writer, label) = Writer("abcde" + mark + "fgh");

        var counts = Record(writer, label, frames: 200);

        // There is no 5: the fifth letter and the mark appear together, taking the count from 4 to
        // 6.
        Assert.Equal([0, 1, 2, 3, 4, 6, 7, 8, 9], counts.Select(c => c.Visible));
        var steps = counts.Select(c => c.Frame).ToList();
        // Pairs each step with the one after it to get the frames between them. The first gap,
        // from 0 to 1, belongs to the start of the run and is skipped below.
        var gaps = steps.Zip(steps.Skip(1), (a, b) => b - a).ToList();
        
        // Each step waits the delay (2 frames), the step after the mark three times as long, the last step one frame.
        Assert.Equal([2, 2, 2, 2, 6, 2, 1], gaps.Skip(1));
    }

    [Fact]
    public void FramesLongerThanAStep_ShowEveryCharacterDueByThen_SoTheTextTakesAsLongAsAtAnyFrameRate()
    {
        // Frames of 5/16 s against steps of 1/4 s: one frame in four holds two steps.
        const float slowFrame = 0.3125f;
        var (writer, label) = Writer("abcdefghijklmnopq");
        writer.PunctuationEnabled = false;
        // The run already began when Writer() enabled the node, so it is restarted to type from
        // the beginning with punctuation off.
        writer.UpdateText();

        var shown = new List<int>();
        // The limit of 30 frames ends the loop if typing stalls, and the assertions then fail
        // instead of the test hanging.
        for (var i = 0; i < 30 && label.MaxVisibleCharacters < 17; i++)
        {
            _bed.Host.Frames(1, slowFrame);
            shown.Add(label.MaxVisibleCharacters);
        }

        // 16 steps of 1/4 s are 4 s of typing: 13 such frames, with the start's frame and the last one, where a
        // frame for each step would take 17 or more.
        Assert.Equal(17, label.MaxVisibleCharacters);
        Assert.InRange(shown.Count, 13, 15);
        // Each frame carries 1/16 s over, so after four of them a whole extra step is due and two
        // characters appear at once.
        Assert.Contains(shown.Zip(shown.Skip(1), (a, b) => b - a), step => step == 2);
    }

    [Fact]
    public void WithoutPunctuationEveryCharacterIsOneStep()
    {
        var (writer, label) = Writer("ab.c");
        writer.PunctuationEnabled = false;
        writer.UpdateText();

        var counts = Record(writer, label, frames: 100);

        // With punctuation on, the b and the full stop would share a step and the 2 would be
        // missing.
        Assert.Equal([0, 1, 2, 3, 4], counts.Select(c => c.Visible));
    }

    [Fact]
    public void AnInlineSpriteIsOneStepAndNoHalfTagIsEverShown()
    {
        var (writer, label) = Writer("a<sprite=2>b<color=#ff0000>c</color>");

        var counts = Record(writer, label, frames: 100);

        // The star stands for the sprite, so the plain text has as many characters as the label
        // counts: a, sprite, b and c.
        Assert.Equal("a*bc", TypeWriterText.RemoveTags(label.Text));
        Assert.Equal([0, 1, 2, 3, 4], counts.Select(c => c.Visible));
        Assert.Equal(4, label.CharacterCount);
    }

    /// <summary>
    /// The upper-case sprite case shows that tags are matched whatever their case.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("<b>bold</b> <SPRITE=1>", "bold *")]
    [InlineData("x<size=30>y<sprite=3>", "xy*")]
    [InlineData("", "")]
    public void RemoveTagsDropsMarkupAndKeepsOneStarPerSprite(string text, string plain) =>
        Assert.Equal(plain, TypeWriterText.RemoveTags(text));

    [Fact]
    public void AnEmptyTextStartsWaitsTheStartDelayAndFinishesWithNothingToReveal()
    {
        var events = new List<string>();
        // A start delay of 0.5 s is 4 frames: after 3 the run has only started, and after 5 it has
        // finished.
        var (_, label) = Writer("", events, startDelay: 0.5f);

        _bed.Host.Frames(3, Frame);
        var early = events.ToList();
        _bed.Host.Frames(2, Frame);

        Assert.Equal(["started"], early);
        Assert.Equal(["started", "finished"], events);
        Assert.Equal(0, label.MaxVisibleCharacters);
    }

    [Fact]
    public void UpdateTextDuringARunRestartsFromNothingWithTheNewText()
    {
        var (writer, label) = Writer("first text");
        _bed.Host.Frames(5, Frame);
        var midway = label.MaxVisibleCharacters;

        label.Text = "new";
        writer.UpdateText();
        // Read before another frame, so UpdateText must reset the count itself.
        var restarted = label.MaxVisibleCharacters;
        _bed.Host.Frames(10, Frame);

        Assert.True(midway > 1, $"Only {midway} characters after 0.625 s.");
        Assert.Equal(0, restarted);
        Assert.Equal("new", writer.Content);
        Assert.Equal(3, label.MaxVisibleCharacters);
        Assert.False(writer.IsWriting);
    }

    [Fact]
    public void SkipShowsEverythingAndFinishesAlsoAfterTheRunHadEnded()
    {
        var events = new List<string>();
        var (writer, label) = Writer("a long sentence", events);
        _bed.Host.Frames(2, Frame);

        writer.SkipTyping();
        var shownAll = label.MaxVisibleCharacters;
        // 60 frames are 7.5 s, long enough for the skipped run to finish a second time if it were
        // still alive.
        _bed.Host.Frames(60, Frame);
        // Skipping an ended run raises finished again, so listeners must expect more than one
        // call.
        writer.SkipTyping();

        Assert.Equal(int.MaxValue, shownAll);
        Assert.Equal(["started", "finished", "finished"], events);
    }

    [Fact]
    public void DisablingShowsTheWholeTextWithoutFinishingAndEnablingWritesAgain()
    {
        var events = new List<string>();
        var (writer, label) = Writer("hello", events);
        _bed.Host.Frames(2, Frame);

        writer.Node.SetActive(false);
        var hidden = label.MaxVisibleCharacters;
        // Frames pass while the node is disabled, to show that the stopped run neither continues
        // nor finishes.
        _bed.Host.Frames(10, Frame);
        writer.Node.SetActive(true);
        var again = label.MaxVisibleCharacters;

        Assert.Equal(int.MaxValue, hidden);
        Assert.Equal(["started", "started"], events);
        Assert.Equal(0, again);
    }

    [Fact]
    public void ANewTextForAHiddenWriterIsWrittenFromTheStartWhenItShows()
    {
        var events = new List<string>();
        var (writer, label) = Writer("old", events);
        // 20 frames are 2.5 s, enough for the three letters, so the first finished event comes
        // before the node is hidden.
        _bed.Host.Frames(20, Frame);
        writer.Node.SetActive(false);

        label.Text = "new text";
        writer.UpdateText();
        // UpdateText on a hidden writer clears the visible count but starts no run; that waits for
        // the node to be enabled.
        var hidden = (writer.IsWriting, label.MaxVisibleCharacters);
        writer.Node.SetActive(true);
        var shown = label.MaxVisibleCharacters;
        _bed.Host.Frames(30, Frame);

        Assert.Equal((false, 0), hidden);
        Assert.Equal(0, shown);
        Assert.Equal(8, label.MaxVisibleCharacters);
        Assert.Equal(["started", "finished", "started", "finished"], events);
    }

    [Fact]
    public void WithoutALabelItWarnsAndWritesNothing()
    {
        var node = _bed.Add("Writer");
        node.SetActive(false);
        var writer = node.AddComponent<TypeWriterText>();
        var started = 0;
        // Added before the node is enabled, since a started event would be raised at that moment.
        writer.OnWritingStarted.AddListener(() => started++);
        node.SetActive(true);
        _bed.Host.Frames(3);

        Assert.True(_bed.Logged("No text component found."));
        Assert.Equal(0, started);
        Assert.False(writer.IsWriting);
    }

    /// <summary>
    /// For tests that ignore the events: they go into a list nobody reads.
    /// </summary>
    private (TypeWriterText Writer, Label Label) Writer(string text, float startDelay = 0) => Writer(text, [], startDelay);

    /// <summary>A writer on a labelled node, enabled once its events are recorded into <paramref name="events"/>.</summary>
    private (TypeWriterText Writer, Label Label) Writer(string text, List<string> events, float startDelay = 0)
    {
        var node = _bed.Add("Bubble");
        var label = node.AddComponent<Label>();
        label.Text = text;
        // The writer is configured while inactive because enabling it starts the run at once;
        // listeners added later would miss the started event.
        node.SetActive(false);
        var writer = node.AddComponent<TypeWriterText>();
        writer.DelayInSeconds = Delay;
        writer.PunctuationMultiplier = Multiplier;
        writer.StartDelay = startDelay;
        writer.OnWritingStarted.AddListener(() => events.Add("started"));
        writer.OnWritingFinished.AddListener(() => events.Add("finished"));
        node.SetActive(true);
        return (writer, label);
    }

    /// <summary>
    /// Steps the host frame by frame until the writer stops or the limit is reached, keeping an
    /// entry only when the count changes. A pause therefore shows up as a jump in frame numbers:
    /// counts 6 and 7 lie 6 frames apart after a mark.
    /// </summary>
    private List<(int Visible, long Frame)> Record(TypeWriterText writer, Label label, int frames)
    {
        // Starts with the count before any frame, which is the leading 0 in the expected lists.
        var seen = new List<(int, long)> { (label.MaxVisibleCharacters, _bed.Host.Clock.FrameCount) };
        for (var i = 0; i < frames && writer.IsWriting; i++)
        {
            _bed.Host.Frame(Frame);
            if (label.MaxVisibleCharacters != seen[^1].Item1)
            {
                seen.Add((label.MaxVisibleCharacters, _bed.Host.Clock.FrameCount));
            }
        }

        return seen;
    }

}
