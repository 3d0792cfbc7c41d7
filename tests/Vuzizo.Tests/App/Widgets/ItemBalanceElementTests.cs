/*
 * Tests the balance box in a simulated popup scene: writing and reading its amount, counting,
 * flying icon copies to another box, fading and choosing an item. The constructor starts a new bed
 * for each test case, because xUnit makes a new instance of the class each time. The Box helper
 * builds a box, injects it, gives it an item and clears the output recorded on the way. A fly or
 * fade is then started and the bed is run for a set number of seconds, with values that exist only
 * for a while, such as the copies, read before the run that ends them.
 */
using System.Numerics;
using Engine.Randomness;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.App.Widgets;

/// <summary>The balance box reads its amount back from its text, counts in whole numbers and flies its icon into another box.</summary>
public sealed class ItemBalanceElementTests
{
    private readonly PopupBed _bed;

    public ItemBalanceElementTests()
    {
        _bed = new PopupBed();
        // The fixed seed makes whatever the box draws at random the same in each run. It is bound
        // before Start so that it is there when the bed comes up.
        _bed.Container.Bind<IRandom>().FromInstance(new SeededRandom(7));
        _bed.Start();
    }

    /// <summary>
    /// French groups the digits with a narrow no-break space, which reading back has to skip, while
    /// English writes them ungrouped. A negative amount is shown as 0 and therefore also reads back
    /// as 0, so the written value is lost.
    /// </summary>
    public static TheoryData<string, long, string, long> Amounts => new()
    {
        // language, written, shown, read back
        { "fr", 1_234_567, "1\u202F234\u202F567", 1_234_567 },
        { "en", 1_234_567, "1234567", 1_234_567 },
        { "fr", 999, "999", 999 },
        { "en", -5, "0", 0 },
        { "fr", 0, "0", 0 },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void The_amount_is_shown_localized_and_read_back_from_the_text(string language, long written, string shown, long read)
    {
        // The language is set before the amount, since the text is formatted when it is written.
        _bed.Texts.Language = language;
        var box = Box("chips", 0);

        box.Amount = written;

        Assert.Equal(shown, box.AmountTextElement!.Text!.Text);
        Assert.Equal(read, box.Amount);
    }

    /// <summary>
    /// The result -1 stands for "no number", which no written amount can produce because negatives
    /// become 0. Spaces are dropped anywhere in the text and not just at its ends, so " 4 2 " reads
    /// as 42, but a decimal point or a letter spoils the whole text.
    /// </summary>
    [Theory]
    [InlineData("", -1)]
    [InlineData("12a", -1)]
    [InlineData("1.5", -1)]
    [InlineData(" 4 2 ", 42)]
    public void A_text_that_is_no_whole_number_reads_as_minus_one(string text, long read)
    {
        var box = Box("chips", 0);

        box.AmountTextElement!.SetText(text);

        Assert.Equal(read, box.Amount);
    }

    [Fact]
    public void Without_a_text_element_the_amount_reads_minus_one_and_writing_does_nothing()
    {
        var box = Box("chips", 10);
        // The amount lives only in the text. Without the element neither the earlier 10 nor the
        // written 50 can be read back.
        box.AmountTextElement = null;

        box.Amount = 50;

        Assert.Equal(-1, box.Amount);
    }

    /// <summary>
    /// Exact halves go to the even neighbour: 2.5 gives 2, 1.5 gives 2, 3.5 gives 4, and counting
    /// down from 10 by a quarter is 7.5, which gives 8. Full progress lands on the target itself.
    /// </summary>
    public static TheoryData<long, long, float, long> Steps => new()
    {
        // from, to, progress, shown
        { 0, 5, 0.5f, 2 },
        { 0, 3, 0.5f, 2 },
        { 0, 7, 0.5f, 4 },
        { 10, 0, 0.25f, 8 },
        { 0, 3, 1f, 3 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_count_step_rounds_halves_to_the_even_number(long from, long to, float progress, long shown) =>
        Assert.Equal(shown, ItemBalanceElement.CountStep(from, to, progress));

    [Fact]
    public void Counting_from_0_to_3_writes_only_whole_rising_numbers_and_ends_on_3_after_1_5_s()
    {
        var box = Box("chips", 0);
        var texts = new List<string>();

        // The text is sampled after each frame, so a fraction or a step backwards would be caught
        // wherever it appeared.
        box.AnimateAmount(3, 0);
        for (var i = 0; i < 95; i++)
        {
            _bed.Host.Frame();
            texts.Add(box.AmountTextElement!.Text!.Text);
        }

        Assert.All(texts, t => Assert.Matches("^[0-3]$", t));
        // Comparing the numbers with their sorted copy proves that they never fall; repeats are
        // allowed, as a number stays up for many frames.
        Assert.Equal(texts.Select(long.Parse).Order(), texts.Select(long.Parse));
        // IndexOf finds the first sample that shows 3, so the count may neither jump to its end
        // early nor arrive only in the last few of the 95 frames.
        Assert.InRange(texts.IndexOf("3"), 30, 90);
        Assert.Equal("3", texts[^1]);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: the straight style stops at 10 copies and the jump
    /// style at 5, however large the amount.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(false, 9, 9)]
    [InlineData(false, 10, 10)]
    [InlineData(false, 11, 10)]
    [InlineData(true, 4, 4)]
    [InlineData(true, 5, 5)]
    [InlineData(true, 6, 5)]
    public void A_fly_makes_one_copy_per_whole_unit_up_to_its_styles_most(bool jump, long amount, int copies)
    {
        var from = Box("chips", amount);
        var to = Box("chips", 100, new Vector2(400, 0));

        _ = jump
            ? from.AnimateToJumpStyle(to, null, false, false, null)
            : from.AnimateTo(to, null, false, false, gather: false, null);

        // The copies are counted without running a frame, so they must be made within the call.
        // With no layer given they are children of the icon's own node.
        Assert.Equal(copies, from.IconElement!.Image!.Node.Children.Count);
    }

    /// <summary>
    /// The amount moved does not depend on the number of copies: 25 units fly as 10 or 5 copies,
    /// and the target still goes from 100 to 125. With target only, the source keeps its 25;
    /// otherwise it drops to 0.
    /// </summary>
    public static TheoryData<bool, bool, int, long, long> Flies => new()
    {
        // jump style, target only, copies, source after, target after
        { false, false, 10, 0, 125 },
        { false, true, 10, 25, 125 },
        { true, false, 5, 0, 125 },
        { true, true, 5, 25, 125 },
    };

    [Theory]
    [MemberData(nameof(Flies))]
    public void A_fly_of_25_makes_its_copies_and_counts_the_target_up_by_25(bool jump, bool targetOnly, int copies, long source, long target)
    {
        var from = Box("chips", 25);
        var to = Box("chips", 100, new Vector2(400, 0));
        var done = 0;

        _ = jump
            ? from.AnimateToJumpStyle(to, null, targetOnly, false, () => done++)
            : from.AnimateTo(to, null, targetOnly, false, gather: false, () => done++);
        // This has to be read before the run, because the copies are removed once the fly is over.
        var made = from.IconElement!.Image!.Node.Children.Count;
        _bed.Run(3);

        Assert.Equal(copies, made);
        Assert.Equal((source, target), (from.Amount, to.Amount));
        Assert.Equal(1, done);
        Assert.Empty(from.IconElement.Image.Node.Children);
    }

    [Fact]
    public void The_straight_fly_plays_the_chip_count_once_and_bounces_the_target_for_each_copy()
    {
        var from = Box("chips", 25);
        var to = Box("chips", 0, new Vector2(400, 0));
        var bounces = 0;
        // Each entry into the bounce state counts as one landing, so 25 chips, flown as 10 copies,
        // give 10 bounces but a single counting sound.
        to.Animator!.StateEntered += (_, state) => bounces += state.IsName(ItemBalanceElement.IconBounceState) ? 1 : 0;

        from.AnimateTo(to, null, false, false, gather: true, null);
        _bed.Run(3);

        Assert.Equal(["ChipsCounting"], _bed.Sounds);
        Assert.Equal(10, bounces);
    }

    [Fact]
    public void The_jump_style_drops_once_and_collects_once_for_chips_and_the_target_waits_1_2_s()
    {
        var from = Box("chips", 25);
        var to = Box("chips", 100, new Vector2(400, 0));

        from.AnimateToJumpStyle(to, null, false, skipBounce: true, null);
        _bed.Run(1.1f);
        // At 1.1 s the target has not begun to count, which it does after 1.2 s, so the value is
        // kept here before the longer run changes it.
        var waiting = to.Amount;
        _bed.Run(2);

        Assert.Equal(100, waiting);
        Assert.Equal(["Drop", "CollectChips"], _bed.Sounds);
    }

    [Fact]
    public void The_jump_style_of_packs_whooshes_for_the_first_three_copies()
    {
        // Eight packs make five copies, of which only the first three whoosh, while the target
        // still gains all eight: 1 + 8 = 9.
        var from = Box("pack_2", 8);
        var to = Box("pack_2", 1, new Vector2(400, 0));

        from.AnimateToJumpStyle(to, null, false, false, null);
        _bed.Run(3);

        Assert.Equal("packs", from.ItemType);
        Assert.Equal(["Drop", "Swooosh", "Swooosh", "Swooosh"], _bed.Sounds);
        Assert.Equal(9, to.Amount);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, -1)]
    public void A_box_with_nothing_to_fly_calls_its_done_action_once_and_flies_nothing(bool jump, long amount)
    {
        var from = Box("chips", 0);
        // A negative amount would be written as 0, so the text is emptied instead to make the box
        // read -1.
        if (amount < 0)
        {
            from.AmountTextElement!.SetText("");
        }

        var to = Box("chips", 100, new Vector2(400, 0));
        var done = 0;

        _ = jump
            ? from.AnimateToJumpStyle(to, null, false, false, () => done++)
            : from.AnimateTo(to, null, false, false, false, () => done++);
        // The done action must have run inside the call. Checking the count again after 2 s shows
        // that it does not run a second time.
        var atOnce = done;
        _bed.Run(2);

        Assert.Equal(1, atOnce);
        Assert.Equal(1, done);
        Assert.Empty(from.IconElement!.Image!.Node.Children);
        Assert.Equal(100, to.Amount);
    }

    [Fact]
    public void A_target_without_a_number_does_not_count_while_the_copies_still_fly()
    {
        var from = Box("chips", 4);
        var to = Box("chips", 0, new Vector2(400, 0));
        // The target now reads -1, so there is no number to count up from. Its text stays empty,
        // yet all four copies land and the source still goes to 0.
        to.AmountTextElement!.SetText("");
        var landed = 0;
        to.Animator!.StateEntered += (_, state) => landed += state.IsName(ItemBalanceElement.IconBounceState) ? 1 : 0;

        from.AnimateTo(to, null, false, false, false, null);
        _bed.Run(3);

        Assert.Equal("", to.AmountTextElement.Text!.Text);
        Assert.Equal(4, landed);
        Assert.Equal(0, from.Amount);
    }

    [Fact]
    public void Copies_under_a_layer_keep_their_start_at_the_icon_and_end_on_the_target_icon()
    {
        var layer = _bed.UiRoot.Node;
        var from = Box("chips", 1);
        var to = Box("chips", 0, new Vector2(400, 100));
        from.AnimateTo(to, layer, false, true, false, null);
        // The boxes are children of the same root, so the copy is picked by name. An amount of 1
        // makes just one, and its start is read before a frame moves it.
        var copy = layer.Children.Last(c => c.Name == "IconCopy");
        var start = copy.Transform.WorldPosition;

        // At 0.45 s the copy is close to its goal, so it is compared with a tolerance of 5 units
        // and not for equality.
        _bed.Run(0.45f);
        var nearEnd = copy.Transform.WorldPosition;

        Assert.Equal(Centre(from.IconElement!.Image!.Transform), start);
        Assert.True(Vector2.Distance(nearEnd, Centre(to.IconElement!.Image!.Transform)) < 5, $"The copy is at {nearEnd}.");
    }

    [Fact]
    public void A_second_fly_completes_the_first_before_it_reads_the_amounts()
    {
        var from = Box("chips", 30);
        var to = Box("chips", 10, new Vector2(400, 0));
        var log = new List<string>();
        from.AnimateTo(to, null, true, false, false, () => log.Add($"first {to.Amount}"));
        _bed.Run(0.3f);

        // The first fly is still under way at 0.3 s. Completing it first brings the target to 10 +
        // 30 = 40, and the second then ends on 70; a half-counted amount as its base would give
        // less. Target only keeps the source at 30 for both.
        from.AnimateTo(to, null, true, false, false, () => log.Add($"second {to.Amount}"));
        _bed.Run(3);

        Assert.Equal(["first 40", "second 70"], log);
    }

    [Fact]
    public void A_box_destroyed_while_flying_never_calls_its_done_action()
    {
        var from = Box("chips", 30);
        var to = Box("chips", 10, new Vector2(400, 0));
        var done = 0;
        from.AnimateTo(to, null, false, false, false, () => done++);

        // Destroying the source drops the callback for good, so a caller cannot rely on it for
        // work that must happen in any case.
        from.Node.Destroy();
        _bed.Run(3);

        Assert.Equal(0, done);
    }

    [Fact]
    public void Showing_a_hidden_box_fades_it_in_and_then_takes_input_while_a_shown_box_does_not_fade()
    {
        var box = Box("chips", 3);
        box.Hide();

        box.AnimateShow(0.5f);
        _bed.Run(0.25f);
        // Halfway through the 0.5 s fade the alpha has risen, but the box does not count as
        // visible until the fade is complete.
        var halfway = (box.Group!.Alpha, box.IsVisible);
        _bed.Run(0.4f);

        Assert.InRange(halfway.Alpha, 0.2f, 0.8f);
        Assert.False(halfway.IsVisible);
        Assert.Equal((1f, true, true), (box.Group.Alpha, box.Group.Interactable, box.IsVisible));

        box.AnimateHide(0.5f);
        _bed.Run(0.6f);
        Assert.Equal((0f, false, false), (box.Group.Alpha, box.Group.Interactable, box.IsVisible));
    }

    // The shop puts each box's fade into its status sequences; a later status fades the boxes again.
    [Fact]
    public void A_fade_placed_in_a_caller_s_sequence_is_followed_by_another_fade_without_a_warning()
    {
        var warnings = new List<string>();
        // The engine's log is routed to the bed's console, since the handler below hears only what
        // arrives there.
        Engine.Logging.EngineConsole.Use(_bed.Host.Console);
        _bed.Host.Console.LogMessageReceived += (text, _, type) =>
        {
            if (type == Engine.Logging.LogType.Warning)
            {
                warnings.Add(text);
            }
        };
        var box = Box("chips", 3);
        // The fade becomes part of an outer sequence and has run out after 0.6 s. The next fade
        // must start from the box cleanly even though a caller held the previous one.
        Engine.Tweening.Tween.Sequence().Append(box.AnimateHide(0.5f));
        _bed.Run(0.6f);

        Engine.Tweening.Tween.Sequence().Append(box.AnimateShow(0.5f));
        _bed.Run(0.6f);

        Assert.Empty(warnings);
        Assert.Equal((1f, true), (box.Group!.Alpha, box.IsVisible));
    }

    /// <summary>
    /// A pack's type drops its number, and an item of no known group is its own type. Without an
    /// icon the sprite is looked up by the item's name. Box starts on "Circle", so the "White" row
    /// is the one that shows the sprite changing.
    /// </summary>
    public static TheoryData<string, string?, string, string> Items => new()
    {
        // item, icon given, item type, sprite shown
        { "chips", "Circle", "chips", "Circle" },
        { "pack_3", "Circle", "packs", "Circle" },
        { "White", null, "White", "White" },
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void Setting_an_item_picks_its_type_and_looks_its_icon_up_in_the_shop_atlases(string item, string? icon, string type, string sprite)
    {
        var box = Box("chips", 0);

        box.SetItem(item, 12, icon);
        _bed.Run(0.1f);

        Assert.Equal(type, box.ItemType);
        Assert.Equal(12, box.Amount);
        Assert.Equal(sprite, box.IconElement!.Image!.Sprite?.Name);
    }

    [Fact]
    public void A_box_is_built_inactive_and_activated_by_the_container()
    {
        // The box is built directly because the Box helper would already have injected, and so
        // activated, it.
        var box = ItemBalanceBuilder.Build(_bed.UiRoot.Node, "Balance", new Vector2(0.5f));
        var before = box.Node.ActiveSelf;

        _bed.Container.Inject(box);

        Assert.False(before);
        Assert.True(box.Node.ActiveSelf);
    }

    /// <summary>
    /// Taking the rectangle's centre to world space makes positions comparable whatever the pivots
    /// of the two icons are.
    /// </summary>
    private static Vector2 Centre(RectTransform t) => t.TransformPoint(t.Rect.Center);

    private ItemBalanceElement Box(string item, long amount, Vector2 offset = default)
    {
        var box = ItemBalanceBuilder.Build(_bed.UiRoot.Node, "Balance", new Vector2(0.5f), offset);
        _bed.Container.Inject(box);
        box.SetItem(item, amount, "Circle");
        _bed.Host.Frame();
        // Clearing comes last, after the frame, so that sounds asserted by a test come from its
        // own steps and not from the set-up.
        _bed.Output.Calls.Clear();
        return box;
    }
}
