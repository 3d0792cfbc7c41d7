/*
 * Checks how the chip counter moves from one balance to another. The constructor builds a counter
 * showing 1000 and an anchor elsewhere on the canvas; a test then announces a cause and anchor
 * through `OnAnchorChanged` and sets the new balance with `SetChips`, in that order, because the
 * cause decides how the change is shown. Time moves only through `_bed`, so a count can be stopped
 * and read at a chosen moment. A full count with the ten chips used here lasts 1.4 s, and the
 * waits in the tests are chosen around that.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Table.Chips;
using Vuzizo.Tests.Table.Support;
using static Vuzizo.Tests.Table.Support.Nodes;

namespace Vuzizo.Tests.Table.Chips;

/// <summary>The chip counter: at once without an announced cause, chips in flight and a count with one, held by a blocking cause.</summary>
public sealed class UIChipsTests
{
    /// <summary>
    /// The length of the count is tested for this number of chips, so changing it calls for another
    /// look at the timings below.
    /// </summary>
    private const int Icons = 10;

    private readonly TableBed _bed = new();
    private readonly UIChips _chips;
    private readonly RectTransform _anchor;

    public UIChipsTests()
    {
        var root = new Node("Chips");
        // The counter stands at (400, 300) and the anchor at (-300, -200), so the start and end of
        // a flight cannot be mistaken for each other.
        root.Transform.AnchoredPosition = new Vector2(400, 300);
        _chips = root.AddComponent<UIChips>();
        _chips.ChipsText = Child(root, "Text").AddComponent<Label>();
        _chips.ChipPosition = Child(root, "Symbol").Transform;
        _chips.MasterChipIcon = Child(root, "Master").AddComponent<Image>();
        for (var i = 0; i < Icons; i++)
        {
            // The slots start empty; the counter fills them with copies of the master icon, which
            // is why the tests can read `ChipIcons[0]` once a change is under way.
            _chips.ChipIcons.Add(null);
        }

        // Three causes may animate, and of these only the tournament reward also blocks. `Store`
        // is left out on purpose of the test that expects it to show at once.
        _chips.AllowedAnimations.AddRange([UIChipsAnimation.GameStart, UIChipsAnimation.TournamentJoin, UIChipsAnimation.TournamentReward]);
        _chips.BlockingAnimations.Add(UIChipsAnimation.TournamentReward);
        _anchor = Child(_bed.World.Root, "Stake").Transform;
        _anchor.AnchoredPosition = new Vector2(-300, -200);
        // Placed only after its parts are assigned, so the component finds them when it comes to
        // life.
        _bed.Place(root);
        // Sets the starting balance without an animation; every rise, fall and midway range below
        // is measured from 1000.
        _chips.OverrideChipsText(1000);
    }

    [Theory]
    [InlineData(UIChipsAnimation.None, true)]
    [InlineData(UIChipsAnimation.Store, true)]
    [InlineData(UIChipsAnimation.GameStart, false)]
    public void AChangeWithACauseNotAllowed_OrAnInactiveCounter_ShowsAtOnce(UIChipsAnimation cause, bool active)
    {
        _chips.OnAnchorChanged(new ChipsAnchorChanged(_anchor, cause, true));
        // In the last row the cause is an allowed one, so the inactive node is the only reason
        // left for the number to appear at once.
        _chips.Node.SetActive(active);

        _chips.SetChips(1500);

        Assert.Equal("1500", _chips.ChipsText!.Text);
        Assert.False(_chips.IsAnimating && active);
        Assert.DoesNotContain("ChipsCounting", _bed.Sounds);
    }

    [Fact]
    public void ARise_FliesTheChipsFromTheAnchorToTheCounter_AndCountsWhileTheyTravel()
    {
        _chips.OnAnchorChanged(new ChipsAnchorChanged(_anchor, UIChipsAnimation.GameStart, true));

        _chips.SetChips(2000);
        // One frame is enough to bring the chips out while the first still sits at its starting
        // point. Parent and position are copied now, because the position changes during the
        // flight.
        _bed.Host.Frame();
        var flying = _chips.ChipIcons[0]!;
        var parent = flying.Node.Parent;
        var start = flying.Transform.WorldPosition;
        // Half of the 1.4 s count, so the number must lie strictly between 1000 and 2000 and the
        // pulse is under way.
        _bed.Run(0.7f);
        var midway = int.Parse(_chips.ChipsText!.Text);
        var pulse = _chips.ChipPosition!.Scale.X;
        _bed.Run(1.4f);

        Assert.Equal(["ChipsCounting"], _bed.Sounds);
        Assert.Same(_anchor.Node, parent);
        Assert.Equal(_anchor.WorldPosition, start);
        Assert.InRange(midway, 1001, 1999);
        Assert.True(pulse > 1f, $"The counter does not pulse: scale {pulse}.");
        Assert.Equal("2000", _chips.ChipsText.Text);
        Assert.Equal(_chips.ChipPosition.WorldPosition, flying.Transform.WorldPosition);
        Assert.All(_chips.ChipIcons, i => Assert.Equal(0f, i!.Alpha, 2));
        // A finished count uses up its cause and anchor, so a later change needs a new
        // announcement to be animated.
        Assert.Equal(UIChipsAnimation.None, _chips.CurrentAnimation);
        Assert.Null(_chips.Anchor);
    }

    [Fact]
    public void WithTenChips_TheCountLasts1Point4Seconds()
    {
        _chips.OnAnchorChanged(new ChipsAnchorChanged(_anchor, UIChipsAnimation.GameStart, false));

        _chips.SetChips(3000);
        _bed.Host.Frame();
        // The readings after 1.3 s and 1.4 s enclose the end of the count: not yet 3000 at the
        // first, exactly 3000 at the second.
        _bed.Run(1.3f);
        var before = _chips.ChipsText!.Text;
        _bed.Run(0.1f);

        Assert.NotEqual("3000", before);
        Assert.Equal("3000", _chips.ChipsText.Text);
    }

    [Fact]
    public void AFall_FliesTheChipsFromTheCounterToTheAnchor_WithoutPulseOrSound()
    {
        _chips.OnAnchorChanged(new ChipsAnchorChanged(_anchor, UIChipsAnimation.TournamentJoin, false));

        // 400 is below the 1000 shown, and that alone turns the flight round: the chips now belong
        // to the counter's node and end at the anchor.
        _chips.SetChips(400);
        _bed.Host.Frame();
        var flying = _chips.ChipIcons[0]!;
        var start = flying.Transform.WorldPosition;
        // Keeps the largest scale seen over 100 frames, since a single reading could miss a short
        // pulse. It starts at 1, so the result stays 1 only if the counter never grew.
        var largest = 1f;
        for (var i = 0; i < 100; i++)
        {
            _bed.Host.Frame();
            largest = MathF.Max(largest, _chips.ChipPosition!.Scale.X);
        }

        Assert.Same(_chips.Node, flying.Node.Parent);
        Assert.Equal(_chips.ChipPosition!.WorldPosition, start);
        Assert.Equal(_anchor.WorldPosition, flying.Transform.WorldPosition);
        Assert.Equal(1f, largest);
        Assert.Empty(_bed.Sounds);
        Assert.Equal("400", _chips.ChipsText!.Text);
    }

    [Fact]
    public void TheBalanceAlreadyShown_DoesNothing_NotEvenTheSound()
    {
        _chips.OnAnchorChanged(new ChipsAnchorChanged(_anchor, UIChipsAnimation.GameStart, true));

        _chips.SetChips(1000);
        _bed.Run(0.5f);

        Assert.Empty(_bed.Sounds);
        Assert.False(_chips.IsAnimating);
        // An unchanged balance leaves the announced cause in place, so it still applies to the
        // next real change.
        Assert.Equal(UIChipsAnimation.GameStart, _chips.CurrentAnimation);
    }

    [Fact]
    public void WithoutAnAnchor_AnAllowedCauseStillShowsAtOnce()
    {
        _chips.OnAnchorChanged(new ChipsAnchorChanged(null, UIChipsAnimation.GameStart, true));

        _chips.SetChips(1200);

        Assert.Equal("1200", _chips.ChipsText!.Text);
    }

    [Fact]
    public void ASecondChangeSoonAfter_CountsOnFromTheNumberShownThen()
    {
        _chips.OnAnchorChanged(new ChipsAnchorChanged(_anchor, UIChipsAnimation.GameStart, false));
        _chips.SetChips(2000);
        _bed.Run(0.7f);
        // Cause and anchor are set directly here, so that the second change is animated too while
        // the first count is still running.
        _chips.CurrentAnimation = UIChipsAnimation.GameStart;
        _chips.Anchor = _anchor;

        _chips.SetChips(5000);
        // Two frames into the new count the number must still be near the interrupted one; a jump
        // to the first target, 2000, would fall outside the range.
        _bed.Host.Frames(2);
        var restart = int.Parse(_chips.ChipsText!.Text);
        _bed.Run(1.5f);

        Assert.InRange(restart, 1001, 1999);
        Assert.Equal("5000", _chips.ChipsText.Text);
    }

    [Fact]
    public void ABlockingCause_HoldsTheChangeUntilItIsReleased()
    {
        // This cause is both allowed and blocking, so `SetChips` stores the change and the number
        // stays at 1000 until `PlayStoredAnimation` is called.
        _chips.OnAnchorChanged(new ChipsAnchorChanged(_anchor, UIChipsAnimation.TournamentReward, true));

        _chips.SetChips(1800);
        _bed.Run(1f);
        var held = _chips.ChipsText!.Text;
        _chips.PlayStoredAnimation();
        _bed.Run(1.6f);

        Assert.Equal("1000", held);
        Assert.Equal("1800", _chips.ChipsText.Text);
        // Exactly one sound is expected over both steps, so holding the change and then releasing
        // it must not play it twice.
        Assert.Equal(["ChipsCounting"], _bed.Sounds);
    }

    [Fact]
    public void InFrench_TheBalanceIsGroupedByThousandsWithANarrowNoBreakSpace()
    {
        _bed.Texts.Language = "fr";

        _chips.OverrideChipsText(1234567);

        Assert.Equal("1\u202F234\u202F567", _chips.ChipsText!.Text);
    }

    [Fact]
    public void CompleteAnimation_EndsTheCountAtOnce()
    {
        _chips.OnAnchorChanged(new ChipsAnchorChanged(_anchor, UIChipsAnimation.GameStart, true));
        _chips.SetChips(2500);
        // Five frames are far less than 1.4 s, so the count is still running when it is completed
        // and has to jump to its target of 2500.
        _bed.Host.Frames(5);

        _chips.CompleteAnimation();
        _bed.Host.Frame();

        Assert.Equal("2500", _chips.ChipsText!.Text);
    }

    [Fact]
    public void Chips_copied_before_the_master_picture_loaded_fly_with_it_once_it_has()
    {
        // Makes sure that the master icon has no picture yet; otherwise the test would prove
        // nothing about one that arrives late.
        Assert.Null(_chips.MasterChipIcon!.Sprite);
        _chips.OnAnchorChanged(new ChipsAnchorChanged(_anchor, UIChipsAnimation.GameStart, true));
        var picture = new Engine.UI.Sprites.Sprite("Chip", new Engine.Drawing.SpriteTexture("Chip", 8, 8));
        _chips.MasterChipIcon.Sprite = picture;

        _chips.SetChips(2000);
        _bed.Host.Frame();
        _bed.Run(0.2f);

        Assert.All(_chips.ChipIcons, icon => Assert.Same(picture, icon!.Sprite));
    }
}
