/*
 * Checks that the composed app has the screens its main menu opens, in two ways. The theory asks
 * the app's own IMenuScreens about a hand-kept table of template identifiers, with a fresh
 * CompositionBed for each row. The fact puts RecordingScreens in front of the menu controller's
 * IMenuScreens, fires manager signals, and reads back what the menu asked for. The recorder has to
 * go in after the boot, when the controller exists, and before the signals, or there is nothing to
 * read.
 */
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby.Menu;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition;

/// <summary>
/// The menu leaves the button of a screen the app lacks inactive, and passes over a flow's screen it lacks: in the
/// composed app no screen the menu can reach is missing, so no button stays inactive for want of one.
/// </summary>
public sealed class MenuScreensTests
{
    /// <summary>Every screen a menu button or a menu flow can open, whichever of its two screens the player's state picks.</summary>
    public static TheoryData<string, string> Reachable() => new()
    {
        { "collection button", new Vuzizo.Collection.CollectionUIViewModel().TemplateIdentifier },
        { "wheel button", new Vuzizo.Wheel.FortuneWheelViewModel().TemplateIdentifier },
        { "gift button", new Vuzizo.Social.Gifting.GiftingUIViewModel().TemplateIdentifier },
        { "gift and social buttons without Facebook", new Vuzizo.Popups.FacebookIncentive.FacebookIncentivePopupViewModel().TemplateIdentifier },
        { "inbox button", new Vuzizo.Social.Inbox.InboxUIViewModel().TemplateIdentifier },
        { "leagues button", new Vuzizo.Leagues.LeaguesUIViewModel().TemplateIdentifier },
        { "leagues button, first visit", new Vuzizo.Leagues.LeaguesTutorialViewModel().TemplateIdentifier },
        { "mission button", new Vuzizo.Missions.MissionViewModel().TemplateIdentifier },
        { "piggy bank button and flow", new Vuzizo.PiggyBank.PiggyBankUIViewModel().TemplateIdentifier },
        { "profile button", new Vuzizo.Social.Profile.ProfileViewModel().TemplateIdentifier },
        { "shop button", new Vuzizo.Shop.ShopV2ViewModel().TemplateIdentifier },
        { "social button", new Vuzizo.Social.Buddies.SocialUIViewModel().TemplateIdentifier },
        { "welcome bonus flow", new Vuzizo.Lobby.WelcomeBonus.WelcomeBonusViewModel().TemplateIdentifier },
        { "tracking prompt flow", new Vuzizo.Popups.Prompts.PreIdfaPopupViewModel().TemplateIdentifier },
        { "hall of fame flow", new Vuzizo.Leagues.Seasons.HallOfFameSeasonEndPopupModel().TemplateIdentifier },
        { "season end flow", new Vuzizo.Leagues.Seasons.LeaguesSeasonEndPopupModel().TemplateIdentifier },
        { "collection intro flow", new Vuzizo.Collection.CollectionIntroPopupViewModel().TemplateIdentifier },
    };

    /// <summary>
    /// The table covers screens that one player's state would not bring up together, such as the
    /// leagues screen and its first-visit tutorial, so it asks by identifier and taps nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reachable))]
    public void EveryScreenTheMenuCanOpen_IsOneTheAppHas(string from, string template)
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();

        // The identifier is read from the view model, so a row follows a changed template without
        // an edit here; the first column only words the failure message.
        Assert.True(bed.Resolve<IMenuScreens>().HasScreen(template), $"The {from} opens {template}, which the app lacks.");
    }

    [Fact]
    public void EveryButtonTheMenuAsksAbout_HasItsScreen_AndEveryShownButtonTakesTaps()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        var view = bed.Resolve<ViewManager>().TryGet<MenuUIView>(out var found) ? found! : throw new InvalidOperationException("No menu at the menu.");
        var controller = view.Node.GetComponent<MenuUIViewInstaller>()!.UIViewController!;
        // Wrapping the controller's present IMenuScreens keeps the app's real answers. Questions
        // asked during the boot are not in the record, so the signals below have to make the menu
        // ask again.
        var asked = new RecordingScreens(controller.Screens);
        controller.Screens = asked;

        bed.Bus.Fire(new FeatureFlagManagerChangedSignal());
        bed.Bus.Fire(new InventoryManagerUpdatedSignal());
        bed.Bus.Fire(new OnboardingFlagsManagerUpdatedSignal());
        bed.Bus.Fire(new Vuzizo.Missions.MissionManagerUpdatedSignal());
        bed.Bus.Fire(new Vuzizo.PiggyBank.PiggyBankUpdatedSignal());
        bed.Bus.Fire(new Vuzizo.Social.Gifting.GiftingChangedSignal());
        // Gives refreshes that wait for a later frame time to run before the record is read.
        bed.Host.Frames(2);

        Vuzizo.Interface.Widgets.ButtonElement[] buttons =
        [
            view.CollectionButtonElement, view.GiftButtonElement, view.InboxButtonElement, view.LeaguesButtonElement, view.MissionButtonElement,
            view.SocialButtonElement, view.ProfileButtonElement, view.ShopButtonElement, view.PiggyBankButtonElement,
        ];
        // The record must contain at least these names; further ones are allowed. An identifier is
        // cut to its last path segment without the extension, so "a/b/ShopV2UIView.prefab" counts
        // as "ShopV2UIView". The Facebook incentive and the leagues tutorial are listed because
        // the booted player has no Facebook login and has not visited the leagues.
        Assert.Superset(
            new HashSet<string>(StringComparer.Ordinal)
            {
                "CollectionUIView", "FacebookIncentivePopupUIView", "FortuneWheelUIView", "InboxUIView", "LeaguesTutorialUIView", "MissionUIView",
                "PiggyBankUIView", "ProfileUIView", "ShopV2UIView",
            },
            asked.Asked.Select(a => a.Split('/')[^1].Replace(".prefab", string.Empty, StringComparison.Ordinal)).ToHashSet(StringComparer.Ordinal));
        // An empty list means something only because the check above proved that the menu did ask.
        Assert.Empty(asked.Missing);
        // Buttons the player's state hides are passed over; a shown one must also be interactable.
        Assert.All(buttons.Where(b => b.Node.ActiveInHierarchy), b => Assert.True(b.Button!.Interactable, $"{b.Node.Name} is shown but takes no taps."));
    }

    /// <summary>
    /// Passes the question on and returns the inner answer unchanged, so the menu behaves as it
    /// would without the recorder.
    /// </summary>
    private sealed class RecordingScreens(IMenuScreens inner) : IMenuScreens
    {
        /// <summary>
        /// Kept in the order asked, repeats included; the test reduces it to a set.
        /// </summary>
        public List<string> Asked { get; } = [];

        /// <summary>
        /// The subset of Asked that the inner screens answered with false.
        /// </summary>
        public List<string> Missing { get; } = [];

        public bool HasScreen(string templateIdentifier)
        {
            Asked.Add(templateIdentifier);
            var has = inner.HasScreen(templateIdentifier);
            if (!has)
            {
                Missing.Add(templateIdentifier);
            }

            return has;
        }
    }
}
