using System.Collections;
using Engine.Routines;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Celebrations;

/// <summary>
/// Celebrates the collections a pack completed: once the view has faded in, their tiles come 0.3 s apart (the first
/// with the level-up sound), then their chips, summed, fly into the balance box, and OK closes it. The balance is
/// raised to the highest new total before the flight counts up to it.
/// </summary>
public class CollectionCompleteAnimationUIViewController : CelebrationController<CollectionCompleteAnimationUIView>
{
    public const string MultiSubLineKey = "collection.animation.collectionFinished.subTitle.multi";
    public const float AfterTilesSeconds = 0.5f;

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        var model = value.Cast<CollectionCompleteAnimationUIViewModel>();
        PrepareView();
        long chips = 0;
        var balance = InventoryManager.ChipBalance;
        foreach (var info in model?.InfoList ?? [])
        {
            chips += ChipsOf(info?.rewards, out var total);
            balance = Math.Max(balance, total);
        }

        ShowPrize(chips);
        InventoryManager.ChipBalance = balance;
        foreach (var info in model?.InfoList ?? [])
        {
            if (info is not null)
            {
                CreateTile(CollectionManager.GetCollectionById(info.collectionInAlbumId), info.collectionInAlbumId);
            }
        }

        if (FinishedItemViews.Count >= 2)
        {
            view.SubLineTextElement.SetLocaleKey(MultiSubLineKey, FinishedItemViews.Count);
        }
    }

    public override IEnumerator SpawnFinishedCollections(long chips)
    {
        for (var i = 0; i < FinishedItemViews.Count; i++)
        {
            yield return new WaitSeconds(TileSeconds);
            SpawnTile(i, i == 0 ? AudioGroup.GameLevelUp : AudioGroup.CollectionItemAppears);
        }

        yield return new WaitSeconds(AfterTilesSeconds);
        yield return Finale(chips);
    }
}
