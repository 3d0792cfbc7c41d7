/*
 * Tests a currency counter by starting AnimateAmount and stepping time with the bed, reading the
 * amount, its text, the flying icons, the sounds and the callbacks along the way. Counter() wires
 * the counter while its node is off, switches it on and sets it to 0, so counts start from a known
 * value. A call with a source position takes the fly-in path, and one without it the plain path.
 * Waits are added up within a test, so changing one shifts every later check in it.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.UI.Animation;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Tests.Support;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Counters;

/// <summary>The chip counter counts in a second, flies chips in for 1.8 s, and completes a running change before the next.</summary>
public sealed class VirtualCurrencyUIElementTests
{
    private readonly WidgetBed _bed = new();
    private readonly TextsBed _texts = new(en: "{}", fr: "{}");

    [Fact]
    public void APlainCountShowsIntermediateValuesAndEndsOnTheValueAfterASecond()
    {
        var counter = Counter();
        var shown = new List<string>();

        counter.AnimateAmount(1000);
        // Entry i holds the text after frame i + 1. The count must still be running at frame 56
        // and be over by frame 61, which encloses one second at 60 frames a second.
        for (var i = 0; i < 62; i++)
        {
            _bed.Host.Frame();
            shown.Add(counter.AmountTextElement!.Text!.Text);
        }

        Assert.Equal("1000", shown[^1]);
        Assert.True(shown.Distinct().Count() > 20, $"Only {shown.Distinct().Count()} values shown.");
        Assert.NotEqual("1000", shown[55]);
        Assert.Equal("1000", shown[60]);
        // Comparing the values with their sorted copy proves that the count never steps backwards.
        // Parsing works because these texts carry no group separators.
        Assert.Equal(shown.Select(long.Parse).Order(), shown.Select(long.Parse));
    }

    [Fact]
    public void InFrenchTheThousandsAreGroupedByANarrowNoBreakSpace()
    {
        _texts.Settings.LanguageOverride = "fr";
        _texts.Manager.SetLanguage("fr");
        var counter = Counter();

        counter.AnimateAmount(1000);
        _bed.Wait(1.05f);
        // The count has ended by now; a running one would overwrite a value set directly.
        counter.Amount = 1234567;

        // The escapes keep U+202F distinguishable from an ordinary space, which looks the same but
        // would not match.
        Assert.Equal("1\u202F234\u202F567", counter.AmountTextElement!.Text!.Text);
    }

    [Fact]
    public void APlainCountBouncesTheIconAndTheNumberAtOnceNotAfterTheDelay()
    {
        var counter = Counter();

        counter.AnimateAmount(50, delay: 0.5f);
        // Read before a frame runs, because the delay holds back the count but not the bounce. The
        // count then lasts from 0.5 s to 1.5 s, so it has not begun at 0.4 s and is over at 1.6 s.
        var triggered = (counter.ChipsIconAnimator!.IsTriggerSet("Bounce"), counter.AmountTextAnimator!.IsTriggerSet("Bounce"));
        _bed.Wait(0.4f);
        var waiting = counter.Amount;
        _bed.Wait(1.2f);

        Assert.Equal((true, true), triggered);
        Assert.Equal(0, waiting);
        Assert.Equal(50, counter.Amount);
    }

    [Fact]
    public void ASecondCallStartsFromTheFirstTargetAndRunsTheFirstCallbackAtThatMoment()
    {
        var counter = Counter();
        var log = new List<string>();
        // The callback logs the amount it sees, which shows that the first target is already in
        // place when it runs, although the count was cut off at 0.3 s.
        counter.AnimateAmount(100, onDone: () => log.Add($"first at {counter.Amount}"));
        _bed.Wait(0.3f);

        counter.AnimateAmount(300, onDone: () => log.Add($"second at {counter.Amount}"));
        var atSecondCall = (string.Join("; ", log), counter.Amount);
        _bed.Host.Frame();
        var start = counter.Amount;
        _bed.Wait(1.05f);

        Assert.Equal(("first at 100", 100L), atSecondCall);
        // One frame into a count from 100 to 300 the amount is still near 100. A start from the
        // interrupted value would fall below the range.
        Assert.InRange(start, 100, 120);
        Assert.Equal(["first at 100", "second at 300"], log);
    }

    [Fact]
    public void AGainFliesFiveChipsAFifthOfASecondApartAndCountsFor1Point8Seconds()
    {
        var counter = Counter();
        var source = new Vector2(200, 100);
        var done = false;

        counter.AnimateAmount(500, source, Vector2.One, new Vector2(80, 80), onDone: () => done = true);
        // The list keeps hold of the icons after they leave the counter, so their destruction can
        // be checked at the end.
        var icons = counter.IconImage!.Node.Children.ToList();
        // Chips leave at 0, 0.2, 0.4, 0.6 and 0.8 s. The checks fall at 0.05 s (one has left),
        // 0.85 s (the fifth has left), 1.05 s (partly counted), 1.75 s (not done) and 1.85 s
        // (done), the last two enclosing 1.8 s.
        _bed.Wait(0.05f);
        var firstLeft = icons.Select(i => Vector2.Distance(i.Transform.WorldPosition, source) > 1).ToList();
        var opaque = icons.Select(i => i.GetComponent<Image>()!.Color.A).ToList();
        _bed.Wait(0.8f);
        var fifthLeft = Vector2.Distance(icons[4].Transform.WorldPosition, source) > 1;
        _bed.Wait(0.2f);
        var afterASecond = counter.Amount;
        _bed.Wait(0.7f);
        var before = done;
        _bed.Wait(0.1f);

        Assert.Equal(5, icons.Count);
        Assert.Equal([true, false, false, false, false], firstLeft);
        Assert.True(opaque.Skip(1).All(a => a == 1), $"The waiting chips are not opaque: {string.Join(", ", opaque)}.");
        Assert.True(fifthLeft);
        Assert.InRange(afterASecond, 300, 480);
        Assert.False(before);
        Assert.True(done);
        Assert.Equal(500, counter.Amount);
        Assert.Equal([true, true, true, true, true], icons.Select(i => i.IsDestroyed));
        Assert.Equal(["ChipsCounting"], _bed.Sounds);
    }

    [Fact]
    public void AFlyInWithoutAGainMakesNoIconsCountsDownInASecondAndStillSounds()
    {
        var counter = Counter();
        counter.Amount = 900;

        // Going from 900 to 400 is a loss, so the source position brings no chips and the count
        // takes the plain one second, yet the sound is still played.
        counter.AnimateAmount(400, new Vector2(10, 10));
        var icons = counter.IconImage!.Node.Children.Count;
        _bed.Wait(1.02f);

        Assert.Equal(0, icons);
        Assert.Equal(400, counter.Amount);
        Assert.Equal(["ChipsCounting"], _bed.Sounds);
        Assert.False(counter.ChipsIconAnimator!.IsTriggerSet("Bounce"));
    }

    [Fact]
    public void ACounterNotShownTakesTheValueAtOnceAndMakesNoIcons()
    {
        var counter = Counter();
        counter.Node.SetActive(false);

        counter.AnimateAmount(700, new Vector2(10, 10));

        Assert.Equal(700, counter.Amount);
        Assert.Equal("700", counter.AmountTextElement!.Text!.Text);
        Assert.Empty(counter.IconImage!.Node.Children);
        // No sequence is left behind that could change the amount again once the node is shown.
        Assert.Null(counter.AmountSequence);
    }

    [Fact]
    public void DestroyingTheCounterStopsItsChangeWithoutTheCallback()
    {
        var counter = Counter();
        var done = false;
        counter.AnimateAmount(100, onDone: () => done = true);

        counter.Node.Destroy();
        // Waiting past the one-second count matters: a sequence that outlived the counter would
        // have called back by now.
        _bed.Wait(1.2f);

        Assert.False(done);
    }

    private VirtualCurrencyUIElement Counter()
    {
        var node = _bed.Add("Chips", new Vector2(240, 60));
        node.SetActive(false);
        var counter = node.AddComponent<VirtualCurrencyUIElement>();
        counter.IconImage = _bed.Add<Image>("Icon", new Vector2(48, 48), node);
        counter.IconImage.Sprite = new Sprite("chip", new SpriteTexture("chip", 32, 32));
        counter.AmountTextElement = _bed.AddText("Amount", node, _texts.Manager);
        counter.Localization = _texts.Manager;
        counter.AudioManager = _bed.Audio;
        var bounce = new AnimatorController("bounce").AddTrigger("Bounce").AddState("Idle", 1);
        counter.ChipsIconAnimator = new Animator(bounce);
        counter.AmountTextAnimator = new Animator(bounce);
        node.SetActive(true);
        // Set after activation, so the counter is fully wired when it first writes its text.
        counter.Amount = 0;
        return counter;
    }
}
