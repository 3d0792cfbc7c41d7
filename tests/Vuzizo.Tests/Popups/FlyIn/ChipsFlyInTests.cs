/*
 * Drives the chips fly-in over a lobby menu bed and reads the menu's chip counter at chosen
 * moments. A typical test shows the menu, sets the final balance, opens the popup with a grant and
 * runs the bed's clock, so that the counter is seen at its start, on its way and at its end. The
 * ready and done callbacks write into one list, whose order and length show that each came once.
 * Further tests cover the early endings, a separate balance box and the curve between two
 * positions.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Animation;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups.FlyIn;
using Vuzizo.Shop;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Popups.FlyIn;

/// <summary>The chips fly-in sets the menu's counter back by the grant, counts it up to the balance and tells its opener once.</summary>
public sealed class ChipsFlyInTests
{
    /// <summary>
    /// Two positions make one segment, which is enough for a flight; a single position ends the
    /// popup at once with a warning.
    /// </summary>
    private static readonly Vector2[] TwoPoints = [new(640, 360), new(400, 200)];

    private readonly MenuBed _bed = new();
    private readonly List<string> _calls = [];

    public ChipsFlyInTests()
    {
        // The test class is constructed anew for each test, so the shop's templates and the
        // counter binding go into a fresh bed and must be there before the popup is created.
        ScreenDeclaration.AddTemplates(_bed.Popups.Registry, ShopScreens.All);
        _bed.Popups.Container.Bind<IMenuChipCounter>().To<Vuzizo.Lobby.Menu.MenuChipCounter>().AsSingle();
    }

    private VirtualCurrencyUIElement Counter => _bed.View.ShopButtonElement.VirtualCurrencyUIElement!;

    [Fact]
    public void The_counter_starts_at_the_balance_before_the_grant_and_counts_up_to_the_balance()
    {
        _bed.Create().Show();
        _bed.Inventory.ChipBalance = 1000;

        // The balance already includes the grant, so the counter has to start at 1000 - 300 = 700.
        Open(300, TwoPoints);
        _bed.Host.Frame();
        var atStart = Counter.Amount;
        _bed.Popups.Run(0.6f);
        var midway = Counter.Amount;
        _bed.Popups.Run(2);

        Assert.Equal(700, atStart);
        // The upper bound stops short of 1000, so a counter that jumped straight to the balance
        // would fail here.
        Assert.InRange(midway, 700, 999);
        Assert.Equal(1000, Counter.Amount);
        Assert.Equal(["ready", "done"], _calls);
        Assert.Empty(_bed.Popups.Views.OfType<VirtualCurrencyUIView>());
        Assert.Contains("ChipsCounting", _bed.Popups.Sounds);
    }

    [Fact]
    public void A_grant_above_the_balance_sets_the_counter_back_to_zero_never_below()
    {
        _bed.Create().Show();
        _bed.Inventory.ChipBalance = 100;

        // 100 - 300 would give -200; the counter must start at 0 and still end on the real balance
        // of 100.
        Open(300, TwoPoints);
        _bed.Host.Frame();
        var atStart = Counter.Amount;
        _bed.Popups.Run(2);

        Assert.Equal(0, atStart);
        Assert.Equal(100, Counter.Amount);
    }

    [Fact]
    public void The_back_key_ends_the_flight_on_the_final_balance_and_tells_the_opener_once()
    {
        _bed.Create().Show();
        _bed.Inventory.ChipBalance = 5000;
        Open(2000, TwoPoints);
        _bed.Popups.Run(0.2f);

        _bed.Popups.PressBack();
        // Noted before any more time runs, so the back press itself must set the final balance and
        // call done; the run that follows shows that the cut flight does not call it again.
        var atBack = (Counter.Amount, string.Join(",", _calls));
        _bed.Popups.Run(2);

        Assert.Equal((5000L, "ready,done"), atBack);
        Assert.Equal(["ready", "done"], _calls);
        Assert.Empty(_bed.Popups.Views.OfType<VirtualCurrencyUIView>());
    }

    [Fact]
    public void With_the_menu_hidden_the_warning_is_logged_and_the_opener_told_at_once_without_touching_the_counter()
    {
        // The menu is created but not shown, which is the state under test. The counter's 42
        // matches neither the balance of 1000 nor the starting 700, so a write of either would be
        // noticed.
        _bed.Create();
        Counter.Amount = 42;
        _bed.Inventory.ChipBalance = 1000;

        Open(300, TwoPoints);
        _bed.Host.Frame();

        Assert.Contains(_bed.Popups.Host.Messages, m => m.Text.Contains(VirtualCurrencyUIViewController.MenuInactiveWarning, StringComparison.Ordinal));
        Assert.Equal(["ready", "done"], _calls);
        Assert.Equal(42, Counter.Amount);
    }

    [Fact]
    public void A_single_position_logs_the_warning_and_ends_at_once_on_the_final_balance()
    {
        _bed.Create().Show();
        _bed.Inventory.ChipBalance = 800;

        Open(300, [new Vector2(10, 10)]);
        _bed.Host.Frame();

        Assert.Contains(_bed.Popups.Host.Messages, m => m.Text.Contains(VirtualCurrencyUIView.TooFewPositionsWarning, StringComparison.Ordinal));
        Assert.Equal(["ready", "done"], _calls);
        Assert.Equal(800, Counter.Amount);
    }

    [Fact]
    public void With_a_balance_box_the_box_counts_while_the_menu_counter_only_bounces()
    {
        _bed.Create().Show();
        _bed.Inventory.ChipBalance = 900;
        // The menu counter already holds the final balance and must still hold it at the end,
        // while the box runs from 900 - 400 = 500 up to 900.
        Counter.Amount = 900;
        var box = VirtualCurrencyBuilder.Build(_bed.Popups.UiRoot.Node, new Vector2(0, -300), withAddButton: false);
        _bed.Popups.Container.Inject(box);
        // The controller declares the trigger and one state but no transition, so the test can
        // read the trigger itself as the sign of a bounce.
        var bounce = new AnimatorController("bounce").AddTrigger("Bounce").AddState("Idle", 1);
        Counter.ChipsIconAnimator = new Animator(bounce);
        Counter.AmountTextAnimator = new Animator(bounce);

        _bed.Popups.Manager.Create(new VirtualCurrencyViewModel { Amount = 400, Positions = TwoPoints, BalanceBox = box });
        _bed.Host.Frame();
        var boxAtStart = box.Amount;
        _bed.Popups.Run(0.7f);
        var bounced = Counter.ChipsIconAnimator.IsTriggerSet("Bounce");
        _bed.Popups.Run(2);

        Assert.Equal(500, boxAtStart);
        Assert.Equal(900, box.Amount);
        Assert.True(bounced);
        Assert.Equal(900, Counter.Amount);
    }

    /// <summary>
    /// The first control point lies one unit from the start towards the end's height, the second
    /// one unit from the end towards the start's side. From (100, 100) to (0, 50) that gives (100,
    /// 99) and (1, 50). An axis on which both ends agree gets no offset, as the first three rows
    /// show.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2> Segments => new()
    {
        // start, end, first control, second control
        { new(0, 0), new(0, 0), new(0, 0), new(0, 0) },
        { new(0, 0), new(100, 0), new(0, 0), new(99, 0) },
        { new(0, 0), new(0, 100), new(0, 1), new(0, 100) },
        { new(100, 100), new(0, 50), new(100, 99), new(1, 50) },
        { new(0, 0), new(-30, 40), new(0, 1), new(-29, 40) },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void A_segment_leaves_its_start_vertically_and_reaches_its_end_from_the_side_of_the_start(Vector2 start, Vector2 end, Vector2 first, Vector2 second)
    {
        var points = VirtualCurrencyUIView.GetCubicCurvePoints(start, end);

        // The returned order is end, first control, second control; the start is not part of the
        // result.
        Assert.Equal([end, first, second], points);
    }

    [Fact]
    public void Five_chips_fly_and_are_gone_at_the_end()
    {
        _bed.Create().Show();
        _bed.Inventory.ChipBalance = 100;

        Open(50, [new Vector2(640, 360), new Vector2(500, 300), new Vector2(400, 400)]);
        _bed.Host.Frame();
        var view = _bed.Popups.View<VirtualCurrencyUIView>();
        // Copied during the flight, so the same chips can be examined after the popup has
        // finished.
        var chips = view.Chips.ToList();
        _bed.Popups.Run(2);

        Assert.Equal(5, chips.Count);
        Assert.All(chips, c => Assert.True(c.IsDestroyed));
    }

    private void Open(int amount, IReadOnlyList<Vector2> positions) =>
        _bed.Popups.Manager.Create(new VirtualCurrencyViewModel
        {
            Amount = amount,
            Positions = positions,
            OnReady = () => _calls.Add("ready"),
            OnDone = () => _calls.Add("done"),
        });
}
