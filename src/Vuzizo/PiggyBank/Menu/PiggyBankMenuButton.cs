/*
 * Keeps the main menu's piggy bank slot in step with the bank's manager and opens the bank's
 * screen on a tap. The menu's Refresh and the two signals routed in MakeRoutes all end in
 * RefreshPiggy, which reads the manager afresh each time, so the entry holds no bank state of its
 * own.
 */
using Engine.Injection;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.PiggyBank.Menu;

/// <summary>The piggy bank's button on the main menu, shown with the feature, its look following the bank's state; a tap opens the piggy bank.</summary>
public sealed class PiggyBankMenuButton : MenuEntry, IMenuButtonEntry
{
    public const string FullSpeechBubbleKey = "piggyBank.full.speechBubble";

    [Inject]
    public IPiggyBankManager PiggyBankManager { get; set; } = null!;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public MenuButtonSlot Slot => MenuButtonSlot.PiggyBank;

    public IReadOnlyList<ViewId> ReturnsFrom => [];

    public void Refresh() => RefreshPiggy();

    public void OnClicked() => OnPiggyBankClicked();

    /// <summary>Only with the piggy bank; its look follows the bank's state.</summary>
    public void RefreshPiggy()
    {
        var piggy = PiggyBankManager;
        var button = Menu.Button(Slot);
        // Called with false as well, so a feature that is withdrawn takes its button along. The
        // view model is made only for its template identifier and opens nothing.
        button.Show(piggy.HasFeature, new PiggyBankUIViewModel().TemplateIdentifier);
        if (piggy.HasFeature)
        {
            var look = button.As<PiggyBankButtonElement>();
            look.FullNotificationTextElement?.SetLocaleKey(FullSpeechBubbleKey);
            look.UpdateState(piggy.IsLocked, piggy.IsFull, piggy.IsActivated, piggy.GetHasOnboardingFlag());
        }
    }

    public void OnPiggyBankClicked()
    {
        Menu.PlayClick();
        AnalyticsManager.Track("Click_Piggy_Bank", 1, null, null, AnalyticFlag.Pelorin);
        // The bank's state is not checked here: a locked or empty bank opens the screen too.
        ViewManager.Create(new PiggyBankUIViewModel());
    }

    public void OnFeatureFlagManagerChanged() => RefreshPiggy();

    public void OnPiggyBankUpdated() => RefreshPiggy();

    /// <summary>
    /// Both handlers drop the signal's content, because the refresh asks the manager for everything
    /// it shows.
    /// </summary>
    protected override IEnumerable<MenuRoute> MakeRoutes() =>
    [
        MenuRoute.On<FeatureFlagManagerChangedSignal>(_ => OnFeatureFlagManagerChanged()),
        MenuRoute.On<PiggyBankUpdatedSignal>(_ => OnPiggyBankUpdated()),
    ];
}
