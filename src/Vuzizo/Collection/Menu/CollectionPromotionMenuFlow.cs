using Engine.Injection;
using Vuzizo.App.Collection;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Lobby;

namespace Vuzizo.Collection.Menu;

/// <summary>The album's promotion, which the main menu shows once to a player who has an album and has not seen it yet.</summary>
public sealed class CollectionPromotionMenuFlow : MenuEntry, IMenuFlowEntry
{
    public const string MenuCollectionPromotionEnabled = "MENU_COLLECTION_PROMOTION_ENABLED_ANDROID";

    [Inject]
    public ICollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    public ScheduleId Task => ScheduleId.MenuCollectionPromotion;

    /// <summary>Each time the menu has been shown: with its flag, a current album and the collections on, while the promotion was not seen.</summary>
    public void OnShowDone()
    {
        if (FeatureFlagManager.HasFeatureFlag(MenuCollectionPromotionEnabled)
            && CollectionManager.GetCurrentAlbum() is not null && FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.FeatureCollectionsEnabled)
            && !OnboardingFlagsManager.HasFlag(OnboardingFlag.CollectionPromotion))
        {
            QueueCollectionPromotion();
        }
    }

    protected override IEnumerable<MenuRoute> MakeRoutes() => [MenuRoute.On(MenuMoment.ShowDone, OnShowDone)];

    private void QueueCollectionPromotion()
    {
        var menu = Menu;
        menu.AddTask(new ScheduledTask(Task, done =>
        {
            OnboardingFlagsManager.AddFlag(OnboardingFlag.CollectionPromotion);
            var once = MenuTasks.Once(done);
            menu.Open(new CollectionIntroPopupViewModel { OnDisposeAction = once, OnErrorAction = _ => once() }, once);
        }, () => menu.IsVisible && menu.IsOnline && menu.IsInFocus));
    }
}
