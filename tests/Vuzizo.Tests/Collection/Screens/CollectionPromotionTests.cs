/*
 * Checks when showing the menu raises the CollectionPromotion onboarding flag, with one theory
 * over the promotion flag, the album and the collections flag. Each case fills a MenuBed with
 * feature flags, binds the manager of a separate CollectionBed into its container and only then
 * creates and shows the menu. The outcome is read from the bed's onboarding flags after two
 * seconds of host time.
 */
using Vuzizo.App.Collection;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Collection.Screens;

public class CollectionPromotionTests
{
    public static TheoryData<bool, bool, bool, bool> Cases => new()
    {
        // promotion flag, current album, collections flag -> promoted
        { true, true, true, true },
        { true, false, true, false },
        { true, true, false, false },
        { true, false, false, false },
        { false, true, true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_menu_promotes_the_album_only_while_it_runs_and_the_feature_is_on(bool promotion, bool album, bool collections, bool promoted)
    {
        var bed = new MenuBed();
        var flags = new List<FeatureFlag>();
        if (promotion)
        {
            flags.Add(new FeatureFlag { name = Vuzizo.Collection.Menu.CollectionPromotionMenuFlow.MenuCollectionPromotionEnabled });
        }

        if (collections)
        {
            flags.Add(new FeatureFlag { name = CollectionFeatureKeys.Collections });
        }

        bed.Flags.UpdateFeatures(flags);
        var collection = new CollectionBed();
        // The cases without an album still synchronise, with null, so only the album differs. The
        // present album ends in 86,400 seconds, far beyond the two that the test runs.
        collection.Manager.OnSynchronizationDone(CollectionBed.Sync(album ? CollectionBed.Album(endIn: 86_400, expireIn: 90_000) : null));
        bed.Popups.Container.Bind<ICollectionManager>().FromInstance(collection.Manager);
        bed.GameStates.UpdateGameStates([new GameStateResponse { key = Vuzizo.App.Flags.GameStateConstant.FirstTimeUsingAppTimestamp, value = "1" }]);

        bed.Create().Show();
        bed.Popups.Run(2f);

        Assert.Equal(promoted, bed.Onboarding.HasFlag(OnboardingFlag.CollectionPromotion));
    }
}
