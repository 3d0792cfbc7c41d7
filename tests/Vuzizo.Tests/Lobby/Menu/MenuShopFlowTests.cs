/*
 * Follows shop tasks through the menu's schedule queue: a signal queues the task, it waits until
 * the menu is on top and, for opening the shop, online, and it leaves the queue when done. Tests
 * fire MenuShowSignal or a view-disposed signal, run the frames, then check the visible effect and
 * whether the task is still queued. WatchBounce records the bounce while frames run, since the
 * button is back at rest afterwards. WithShop adds the shop's bindings before Create is called.
 * One test plays the chip counter's income animation directly, without the queue.
 */
using Engine.UI.Scene;
using Vuzizo.App.Flags;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby;
using Vuzizo.Lobby.Menu;
using Vuzizo.Shop;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.Shop.Screen;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>
/// The menu's two shop flows: the shop button's bounce, queued by a show with the fade when no menu tutorial is due
/// and by the end of a chips fly-in over the menu; and the shop a game's end asks for, opened once the menu is shown,
/// on top and online.
/// </summary>
public class MenuShopFlowTests
{
    /// <summary>
    /// The test picks its set-up from the words "tutorial", "closing" and "without" in these texts,
    /// and matches the two closing rows whole, so a reworded row can silently run another case.
    /// </summary>
    public static TheoryData<string, bool> BounceCases => new()
    {
        { "shown with its fade", true },
        { "shown without its fade", false },
        { "shown with its fade while the menu tutorial is due", false },
        { "a chips fly-in closing over it", true },
        { "the shop closing over it", false },
    };

    [Theory]
    [MemberData(nameof(BounceCases))]
    public void The_shop_button_bounces_after_a_show_with_the_fade_or_a_chips_fly_in_but_not_while_a_tutorial_is_due(string moment, bool bounces)
    {
        var bed = new MenuBed();
        if (moment.Contains("tutorial", StringComparison.Ordinal))
        {
            // The flag is on and no first-use timestamp is stored, which makes the tutorial due;
            // the other branch stores the timestamp and leaves the flag alone.
            bed.Flags.UpdateFeatures([new FeatureFlag { name = FeatureFlagNames.EnableMenuTutorial }]);
            bed.GameStates.UpdateGameStates([]);
        }
        else
        {
            bed.GameStates.UpdateGameStates([new GameStateResponse { key = GameStateConstant.FirstTimeUsingAppTimestamp, value = "1" }]);
        }

        bed.Create();
        if (moment.Contains("closing", StringComparison.Ordinal))
        {
            // The menu is on screen without its fade (no bounce of its own); then a view closes over it.
            bed.Bus.Fire(new MenuShowSignal { IsAnimated = false });
            bed.Popups.Run(2.5f);
        }

        // Watching starts after the preparing show and before the trigger, so only a bounce caused
        // by the trigger is counted.
        var (entered, swell) = WatchBounce(bed);
        switch (moment)
        {
            case "a chips fly-in closing over it":
                bed.Bus.Fire(new ViewManagerViewDisposedSignal(ViewId.VirtualCurrency));
                break;
            case "the shop closing over it":
                bed.Bus.Fire(new ViewManagerViewDisposedSignal(ViewId.ShopV2));
                break;
            default:
                // Only the row with "without" shows the menu without the fade; the tutorial row
                // fades too, so the due tutorial alone must stop its bounce.
                bed.Bus.Fire(new MenuShowSignal { IsAnimated = !moment.Contains("without", StringComparison.Ordinal) });
                break;
        }

        bed.Popups.Run(3f);

        Assert.Equal(bounces ? 1 : 0, entered());
        // The add button is seen to swell, and comes back to its size at rest.
        Assert.Equal(bounces, swell() > 1.1f);
        Assert.Equal(1f, AddButton(bed).Transform.Scale.X, 3);
        // Holds in every case: a bounce that played has ended its task, and otherwise none may be
        // left waiting.
        Assert.False(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuUIAnimationShopButton));
    }

    [Fact]
    public void Chips_coming_in_make_the_chip_icon_and_the_number_swell_once_and_settle()
    {
        var bed = new MenuBed().Create();
        bed.Bus.Fire(new MenuShowSignal { IsAnimated = false });
        bed.Popups.Run(2.5f);
        var counter = bed.View.ShopButtonElement.VirtualCurrencyUIElement!;
        var icon = counter.IconImage!.Transform;
        var amount = counter.AmountTextElement!.Node.Transform;
        // Both peaks are gathered on each state update, because after the run the scales are back
        // at 1 and a missing swell would look the same as a finished one.
        var (iconSwell, amountSwell) = (0f, 0f);
        counter.ChipsIconAnimator!.StateUpdated += (_, _, _) => iconSwell = Math.Max(iconSwell, icon.Scale.X);
        counter.AmountTextAnimator!.StateUpdated += (_, _, _) => amountSwell = Math.Max(amountSwell, amount.Scale.X);

        counter.AnimateIncome();
        bed.Popups.Run(1f);

        Assert.True(iconSwell > 1.1f && amountSwell > 1.1f, $"The icon swelled to {iconSwell}, the number to {amountSwell}.");
        Assert.Equal((1f, 1f), (icon.Scale.X, amount.Scale.X));
        Assert.Equal(ShopButtonAnimations.IdleState, counter.ChipsIconAnimator.GetCurrentState().Name);
    }

    [Fact]
    public void A_bounce_waits_while_a_popup_stands_over_the_menu_and_plays_once_the_menu_is_on_top_again()
    {
        var bed = new MenuBed();
        bed.GameStates.UpdateGameStates([new GameStateResponse { key = GameStateConstant.FirstTimeUsingAppTimestamp, value = "1" }]);
        bed.Create();
        var (entered, _) = WatchBounce(bed);
        var cover = SceneViewStandIn.Place(bed.Popups);

        // The popup is shown before any frame runs, so the bounce is queued but finds the menu
        // covered when its turn comes.
        bed.Bus.Fire(new MenuShowSignal { IsAnimated = true });
        cover.Show();
        bed.Popups.Run(3f);

        Assert.Equal(0, entered());
        Assert.True(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuUIAnimationShopButton));

        cover.Escape();
        bed.Popups.Run(3f);

        Assert.Equal(1, entered());
        Assert.False(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuUIAnimationShopButton));
    }

    /// <summary>
    /// The task lasts as long as the shop is open, not just until it has opened: it is still queued
    /// while the shop is visible and gone after the back press.
    /// </summary>
    [Fact]
    public void A_show_that_asks_for_the_shop_opens_it_over_the_menu_and_the_task_ends_when_the_shop_closes()
    {
        var bed = WithShop(new MenuBed()).Create();

        bed.Bus.Fire(new MenuShowSignal { IsAnimated = true, OpenShop = true });
        bed.Popups.Run(3f);

        var shop = Assert.Single(bed.Popups.Views.OfType<ShopV2UIView>());
        Assert.True(shop.IsVisible);
        Assert.True(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuOpenShop));

        bed.Popups.PressBack();
        bed.Popups.Run(2f);

        Assert.Empty(bed.Popups.Views.OfType<ShopV2UIView>());
        Assert.False(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuOpenShop));
    }

    /// <summary>
    /// Being offline delays the request without dropping it: no second signal is fired after the
    /// connection returns.
    /// </summary>
    [Fact]
    public void Offline_the_shop_waits_in_the_queue_and_opens_once_the_app_is_online()
    {
        var bed = WithShop(new MenuBed()).Create();
        bed.Network.IsOnline = false;

        bed.Bus.Fire(new MenuShowSignal { IsAnimated = true, OpenShop = true });
        bed.Popups.Run(3f);

        Assert.Empty(bed.Popups.Views.OfType<ShopV2UIView>());
        Assert.True(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuOpenShop));

        bed.Network.IsOnline = true;
        bed.Popups.Run(2f);

        Assert.Single(bed.Popups.Views.OfType<ShopV2UIView>());
    }

    [Fact]
    public void A_show_that_does_not_ask_for_the_shop_neither_queues_nor_opens_it()
    {
        // The shop's services are bound here too, so it is the missing request alone that keeps
        // the shop closed.
        var bed = WithShop(new MenuBed()).Create();

        bed.Show();

        Assert.False(bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuOpenShop));
        Assert.Empty(bed.Popups.Views.OfType<ShopV2UIView>());
    }

    /// <summary>
    /// Single fails the test if the counter has no child named Add, or more than one.
    /// </summary>
    private static Node AddButton(MenuBed bed) =>
        bed.View.ShopButtonElement.VirtualCurrencyUIElement!.Node.Children.Single(c => c.Name == "Add");

    /// <summary>Counts the bounces that start on the add button's animator and keeps the largest scale the button took meanwhile.</summary>
    private static (Func<int> Entered, Func<float> Swell) WatchBounce(MenuBed bed)
    {
        var animator = bed.View.ShopButtonElement.VirtualCurrencyUIElement!.AddAnimator;
        Assert.NotNull(animator);
        var add = AddButton(bed);
        // The two results are returned as functions over these captured locals, since plain values
        // would be copied on return, before any bounce.
        var entered = 0;
        var swell = 0f;
        animator.StateEntered += (_, state) => entered += state.Name == VirtualCurrencyUIElement.BounceShopButtonState ? 1 : 0;
        animator.StateUpdated += (_, state, _) =>
        {
            if (state.Name == VirtualCurrencyUIElement.BounceShopButtonState)
            {
                swell = Math.Max(swell, add.Transform.Scale.X);
            }
        };
        return (() => entered, () => swell);
    }

    /// <summary>The shop's template and what it needs beside the menu's own services.</summary>
    private static MenuBed WithShop(MenuBed bed)
    {
        ScreenDeclaration.AddTemplates(bed.Popups.Registry, ShopScreens.All);
        ShopBed.DeclareSignals(bed.Bus);
        var c = bed.Popups.Container;
        c.Bind<Vuzizo.App.Ports.IShopBonuses>().FromInstance(new StandInBonuses());
        c.Bind<Vuzizo.Shop.Screen.IShopTracking>().FromInstance(new RecordingTracking());
        c.Bind<Vuzizo.Shop.Screen.IShopVideos>().FromInstance(new StandInVideos());
        c.Bind<Vuzizo.Shop.Screen.IShopInventoryReload>().FromInstance(new RecordingReloads());
        c.Bind<PaymentSettings>().FromInstance(new PaymentSettings(PaymentPlatform.Android));
        c.Bind<Vuzizo.Shop.Screen.IShopAlerts>().To<Vuzizo.Shop.Screen.ShopAlerts>().AsSingle();
        c.Bind<IShopAlbumExpiry>().FromInstance(new StandInAlbumExpiry());
        // A fixed seed gives the same random sequence in every run.
        c.Bind<Engine.Randomness.IRandom>().FromInstance(new Engine.Randomness.SeededRandom(3));
        // The stored timestamp makes this a returning player, so no first-time rules apply to the
        // menu under the shop.
        bed.GameStates.UpdateGameStates([new GameStateResponse { key = GameStateConstant.FirstTimeUsingAppTimestamp, value = "1" }]);
        return bed;
    }
}
