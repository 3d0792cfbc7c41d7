/*
 * Checks two kinds of progress bar whose fill and count label move together, and the step number
 * that changes beside one of them. The builders at the end wire a bar without an animator; a test
 * sets a starting value, animates to a new one and lets the host's frames carry the fill. Labels
 * get their text through a locale key, so the expected "3/10" comes from the "{0}/{1}" pattern of
 * the texts bed. The step change depends on an animator as well, and the test that has one
 * advances it by hand.
 */
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Widgets;
using Vuzizo.Interface.Tests.Support;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Images;

/// <summary>Mission and quest-step bars fill while their label counts in whole numbers; the step number swaps through its animation.</summary>
public sealed class ProgressImageElementTests
{
    private readonly WidgetBed _bed = new();
    private readonly TextsBed _texts = new(en: """{"progress":"{0}/{1}"}""", fr: "{}");

    [Fact]
    public void FillingFrom3To7Of10CountsThroughWholeNumbersAsTheBarFills()
    {
        var bar = Mission();
        bar.SetProgress(3, 10);
        var labels = new List<string>();

        bar.AnimateProgress(7);
        // The label is read after every frame and repeats are collapsed, so a fraction such as
        // "3.4/10" or a skipped number would change the list.
        for (var i = 0; i < 61; i++)
        {
            _bed.Host.Frame();
            labels.Add(bar.TextElement!.Text!.Text);
        }

        Assert.Equal(["3/10", "4/10", "5/10", "6/10", "7/10"], labels.Distinct());
        Assert.Equal(0.7f, bar.Image!.FillAmount, 3);
        Assert.Equal(7, bar.Current);
    }

    /// <summary>
    /// 12 of 10 is 1.2 and is cut to 1, and -1 of 10 is raised to 0. With a max of 0 there is no
    /// ratio: a positive value counts as full and 0 as empty.
    /// </summary>
    [Theory]
    [InlineData(12f, 10f, 1f)]
    [InlineData(5f, 0f, 1f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-1f, 10f, 0f)]
    public void TheFillIsTheRatioClamped(float current, float max, float fill)
    {
        var bar = Mission();

        bar.SetProgress(current, max);

        Assert.Equal(fill, bar.Image!.FillAmount);
    }

    [Fact]
    public void FillingBeyondTheMaxFillsTheBarAndCountsOn()
    {
        var bar = Mission();
        bar.SetProgress(3, 10);

        // Only the fill is clamped. The label goes on to the real value and reads 12 of 10.
        bar.AnimateProgress(12);
        _bed.Wait(1.05f);

        Assert.Equal(1f, bar.Image!.FillAmount);
        Assert.Equal("12/10", bar.TextElement!.Text!.Text);
    }

    [Fact]
    public void AQuestStepFillsInFourFifthsOfASecondAndANewFillCallsThePreviousBack()
    {
        var bar = Quest();
        bar.SetProgress(0, 4);
        var done = 0;
        bar.AnimateProgress(2).OnComplete(() => done++);
        _bed.Wait(0.4f);

        bar.AnimateProgress(4);
        // Read before any further time passes, at half of the first fill's 0.8 s, so the callback
        // can only have come from starting the second fill.
        var calledBack = done;
        _bed.Wait(0.82f);

        Assert.Equal(1, calledBack);
        Assert.Equal(1f, bar.Image!.FillAmount);
        Assert.Equal("4/4", bar.ProgressTextElement!.Text!.Text);
    }

    [Fact]
    public void WithoutAnAnimatorTheStepChangesAtOnceAndCallsBack()
    {
        var bar = Quest();
        var done = false;

        // Quest leaves the animator unset, so there is no swap to wait for and the callback has
        // run when the call returns.
        bar.AnimateStep(3, () => done = true);

        Assert.True(done);
        Assert.Equal("3", bar.StepTextElement!.Text!.Text);
    }

    [Fact]
    public void WithAnAnimatorTheStepSwapsWhenTheSwapStateEndsAndTheCoinsSoundAsItShows()
    {
        var bar = Quest();
        // The trigger leads from Idle to Swap, and the end of the 0.5 s Swap state leads back to
        // Idle. The bar finishes its step on that return.
        var swap = new AnimatorController("step").AddTrigger("SwapTrigger").AddState("Idle", 1, loop: true).AddState("Swap", 0.5f);
        swap.AddTransition("Idle", "Swap").WhenTrigger("SwapTrigger");
        swap.AddTransition("Swap", "Idle").AfterExitTime();
        bar.Animator = new Animator(swap);
        bar.SetStep(1);
        var done = false;

        bar.AnimateStep(2, () => done = true);
        _bed.Host.Frame();
        // The first update enters Swap, and the next frame lets the bar notice it. The old number
        // stays in place while the new one shows beside it and the sound plays once. Together the
        // updates make 0.7 s, past the end of Swap, and the last frame moves the new number into
        // the main label.
        bar.Animator.Update(0.1f);
        _bed.Host.Frame();
        var during = (bar.StepTextElement!.Text!.Text, bar.StepNewTextElement!.Text!.Text, string.Join(",", _bed.Sounds));
        bar.Animator.Update(0.6f);
        _bed.Host.Frame();

        Assert.Equal(("1", "2", "BonusWheelCoins"), during);
        Assert.True(done);
        Assert.Equal("2", bar.StepTextElement.Text.Text);
    }

    private MissionProgressImageElement Mission()
    {
        var bar = _bed.Add<MissionProgressImageElement>("Mission");
        bar.Image = bar.Node.AddComponent<Image>();
        bar.TextElement = _bed.AddText("Count", bar.Node, _texts.Manager);
        bar.TextElement.SetLocaleKey("progress");
        return bar;
    }

    private QuestStepProgressImageElement Quest()
    {
        var bar = _bed.Add<QuestStepProgressImageElement>("Quest");
        bar.Image = bar.Node.AddComponent<Image>();
        bar.ProgressTextElement = _bed.AddText("Count", bar.Node, _texts.Manager);
        bar.ProgressTextElement.SetLocaleKey("progress");
        // The two step labels get no locale key and show the bare number.
        bar.StepTextElement = _bed.AddText("Step", bar.Node, _texts.Manager);
        bar.StepNewTextElement = _bed.AddText("StepNew", bar.Node, _texts.Manager);
        bar.AudioManager = _bed.Audio;
        return bar;
    }
}
