/*
 * Checks that the bar on the item grant screen copies the state of the main menu's bar. The test
 * shows a real menu, changes which of its buttons are active, opens the grant over it and compares
 * the two. Shown and Pictures each list the buttons of a bar in a fixed order, so the arrays of
 * both bars can be compared place by place.
 */
using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Inventory;
using Vuzizo.Inventory.Grant;
using Vuzizo.Tests.App.Widgets.Inventory;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Inventory.Grant;

/// <summary>The item grant's navigation bar over the real main menu: the menu's bar as the player last saw it, without its badges.</summary>
public class ItemGrantNavigationTests
{
    [Fact]
    public void The_grants_bar_shows_the_buttons_the_menu_shows_with_the_players_avatar_and_level_and_no_badges()
    {
        var bed = new MenuBed();
        ScreenDeclaration.AddTemplates(bed.Popups.Registry, [ItemGrantTemplates.Screen]);
        bed.Popups.Container.Bind<InventoryManager>().FromInstance(new InventoryManager(bed.Bus, new InventoryBed.ScriptedLoad(),
            new InventoryBed.ScriptedActivation(), new InventoryBed.ScriptedConsumption()));
        bed.Popups.Container.Bind<Engine.Randomness.IRandom>().FromInstance(new Engine.Randomness.SeededRandom(3));
        var face = new Engine.UI.Sprites.Sprite("player", new Engine.Drawing.SpriteTexture("player", 4, 4));
        // Set before the menu is shown; the grant must later draw this same sprite object, not
        // merely an equal one.
        bed.Account.SetAvatar(face);
        bed.Create().Show();
        var menu = bed.View.FeatureNavigationElement;
        // A bar with some features hidden, unlike the grant's template, which shows every button.
        menu.LeaguesButtonElement!.SetActive(false);
        menu.GiftButtonElement!.SetActive(false);
        menu.InboxButtonElement!.SetActive(true);

        // Created only after the buttons were changed, as the grant has to take over the menu's
        // state at this point.
        bed.Popups.Manager.Create(new ItemGrantViewModel { InventoryItems = [ItemWidgetBed.Item("pack_3", 2, "")] });
        bed.Popups.Run(0.2f);
        var grant = bed.Popups.Views.OfType<ItemGrantUIView>().Single().FeatureNavigationElement;

        Assert.Equal(Shown(menu), Shown(grant.Bar));
        // Without a hidden button in the copy, two bars that show everything would pass the
        // comparison above.
        Assert.Contains(false, Shown(grant.Bar));
        Assert.Equal("3", grant.ProfileLevel.Text!.Text);
        Assert.Same(face, grant.ProfileAvatar.AvatarImage!.Sprite);
        // The badges are judged by their transparency, since they remain part of the copied bar.
        Assert.All(grant.Badges, b => Assert.Equal(0f, b.Group!.Alpha));
        Assert.Equal(Pictures(menu), Pictures(grant.Bar));
    }

    // The picture each feature button draws, or its glyph where it keeps one: the copy draws what the menu draws.
    private static string[] Pictures(FeatureNavigationElement bar) =>
        new Node?[]
        {
            bar.CollectionButtonElement, bar.DailyBonusButtonElement, bar.FeedbackButtonElement, bar.GiftButtonElement, bar.InboxButtonElement,
            bar.LeaguesButtonElement, bar.MissionButtonElement, bar.SocialButtonElement,
        }.Select(n => n!.GetComponentsInChildren<Vuzizo.Interface.Atlases.AtlasSprite>().Select(a => a.SpriteName).FirstOrDefault()
            ?? "glyph " + n.Find("Glyph")?.GetComponent<Engine.UI.Widgets.Label>()?.Text).ToArray();

    /// <summary>
    /// A missing button throws instead of counting as hidden, so two incomplete bars cannot pass as
    /// equal.
    /// </summary>
    private static bool[] Shown(FeatureNavigationElement bar) =>
        new Node?[]
        {
            bar.CollectionButtonElement, bar.DailyBonusButtonElement, bar.FeedbackButtonElement, bar.GiftButtonElement, bar.InboxButtonElement,
            bar.LeaguesButtonElement, bar.MissionButtonElement, bar.ProfileButtonElement, bar.SocialButtonElement,
        }.Select(n => n?.ActiveSelf ?? throw new InvalidOperationException("A bar lacks one of its nine buttons.")).ToArray();
}
