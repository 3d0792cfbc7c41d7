using System.Collections;
using System.Numerics;
using Engine.Injection;
using Engine.Randomness;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Celebrations;

/// <summary>
/// Celebrates the finished album: every collection of the album appears in a row, the row gathers onto one point,
/// the tiles drop one by one into the album, which moves to the middle and sets off fireworks until the view goes;
/// then the album's chips fly into the balance box and OK closes it.
/// </summary>
public class AlbumCompleteAnimationUIViewController : CelebrationController<AlbumCompleteAnimationUIView>
{
    public const float ClapsSeconds = 0.8f;
    public const float GatherSeconds = 0.6f;
    public const float AfterGatherSeconds = 0.8f;
    public const float AlbumFadeSeconds = 0.5f;
    public const float DropSeconds = 0.25f;
    public const float DropScale = 0.8f;
    public const float BetweenDropsSeconds = 0.3f;
    public const float BeforeCentreSeconds = 0.6f;
    public const float CentreSeconds = 0.4f;
    public const float AfterCentreSeconds = 0.6f;
    public const float BeforeRewardSeconds = 0.5f;
    public const float MinFireworkSeconds = 1f;
    public const float MaxFireworkSeconds = 3f;

    /// <summary>The second firework sound is drawn twice as often as the first.</summary>
    public static readonly IReadOnlyList<AudioGroup> FireworkSounds = [AudioGroup.Fireworks0, AudioGroup.Fireworks2, AudioGroup.Fireworks2];

    private RoutineHandle? fireworks;

    [Inject]
    public IRandom Random { get; set; } = null!;

    public bool AreFireworksRunning => fireworks is { IsDone: false };

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        var model = value.Cast<AlbumCompleteAnimationUIViewModel>();
        PrepareView();
        foreach (var explosion in view.ParticleExplosions)
        {
            explosion.SetActive(false);
        }

        if (view.AlbumItemView.Group is { } album)
        {
            album.Alpha = 0;
        }

        var rewards = model?.InfoList.FirstOrDefault()?.rewards;
        var chips = ChipsOf(rewards, out var total);
        if (rewards?.Any(r => r?.item?.name == ChipsReward) == true)
        {
            InventoryManager.ChipBalance = total;
        }

        ShowPrize(chips);
        foreach (var collection in CollectionManager.GetCurrentAlbum()?.collectionList ?? [])
        {
            if (collection is { enabled: true })
            {
                CreateTile(collection, collection.collectionId);
            }
        }

        view.FitRow(FinishedItemViews.Count, CollectionWidgetTemplates.TileSize.X);
    }

    public override IEnumerator SpawnFinishedCollections(long chips)
    {
        for (var i = 0; i < FinishedItemViews.Count; i++)
        {
            yield return new WaitSeconds(TileSeconds);
            SpawnTile(i, AudioGroup.CollectionItemAppears);
        }

        AudioManager.PlaySfx(AudioGroup.GameRoundWonClaps);
        yield return new WaitSeconds(ClapsSeconds);

        // The row lets go of its tiles so that they can gather where the layout would not have them.
        view.CollectionItemFitter.Enabled = false;
        view.CollectionItemLayout.Enabled = false;
        var stackX = view.StackPlaceholder.WorldPosition.X;
        foreach (var tile in FinishedItemViews)
        {
            Own(MoveX(tile.Transform, stackX, GatherSeconds));
        }

        yield return new WaitSeconds(AfterGatherSeconds);
        var album = view.AlbumItemView;
        if (album.Group is { } albumGroup)
        {
            Own(albumGroup.DOFade(1, AlbumFadeSeconds));
        }

        var albumX = album.Transform.WorldPosition.X;
        foreach (var tile in FinishedItemViews)
        {
            Own(tile.Transform.DOScale(DropScale, DropSeconds));
            Own(MoveX(tile.Transform, albumX, DropSeconds).OnComplete(() =>
            {
                album.Animator?.SetTrigger(CollectionAlbumFinishedItemView.BounceTrigger);
                tile.Node.SetActive(false);
            }));
            yield return new WaitSeconds(BetweenDropsSeconds);
        }

        yield return new WaitSeconds(BeforeCentreSeconds);
        Own(MoveX(album.Transform, CentreX(), CentreSeconds).OnComplete(StartFireworks));
        yield return new WaitSeconds(AfterCentreSeconds);
        yield return new WaitSeconds(BeforeRewardSeconds);
        yield return Finale(chips);
    }

    /// <summary>Until the view goes: one firework at random, one of the sounds at random, a pause of 1 to 3 s.</summary>
    public IEnumerator SpawnParticleExplosions()
    {
        var explosions = view.ParticleExplosions;
        while (!WasDisposed && explosions.Count > 0)
        {
            var explosion = explosions[Random.Range(0, explosions.Count)];
            var sound = FireworkSounds[Random.Range(0, FireworkSounds.Count)];
            explosion.SetActive(true);
            AudioManager.PlaySfx(sound);
            yield return new WaitSeconds(Random.Range(MinFireworkSeconds, MaxFireworkSeconds));
            explosion.SetActive(false);
        }
    }

    protected override void OnDisposed()
    {
        if (fireworks is not null)
        {
            Routines.StopRoutine(fireworks);
        }
    }

    private void StartFireworks()
    {
        if (!WasDisposed && fireworks is null)
        {
            fireworks = Routines.StartRoutine(SpawnParticleExplosions());
        }
    }

    /// <summary>The middle of the screen across, where the album comes to rest.</summary>
    private float CentreX() => view.Node.Transform.TransformPoint(view.Node.Transform.Rect.Center).X;

    private static Tweener<float> MoveX(RectTransform t, float x, float duration) =>
        Tween.To(() => t.WorldPosition.X, v => t.WorldPosition = new Vector2(v, t.WorldPosition.Y), x, duration).SetTarget(t);
}
