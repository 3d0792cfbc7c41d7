/*
 * Runs the pack-granted animation from start to finish. Apply chooses the sprites and the upgrade
 * text from the view model, then starts ShowAnimation, which times the animator's triggers and
 * finally closes the view. When the animator enters a flight state, the view's listeners call back
 * and the move to the corner begins. The isDisposed flag is shared by the routine and the
 * callback, so neither acts once the controller is gone.
 */
using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Tweens;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.PackGranted;

/// <summary>
/// Shows a pack won during a game: the pack comes up (for an upgraded pack, the pack it was and what it became), it
/// waits 1.5 s (4 s for an upgrade), flies off in 2 s and the view closes itself. Without a pack it closes at once.
/// </summary>
public partial class CollectionPackGrantedAnimationUIViewController : UIViewController<CollectionPackGrantedAnimationUIView>
{
    public const string PackMaxedOutKey = "collection.gameplay.packMaxedOut";
    public const string PackUpgradedKey = "collection.gameplay.packUpgraded";
    public const float RegularShowSeconds = 1.5f;
    public const float UpgradedShowSeconds = 4f;
    /// <summary>
    /// Time from the flight trigger until the view closes; it has to cover the delay and the
    /// flight, 0.3 + 0.8 = 1.1 s, and leaves 0.9 s over.
    /// </summary>
    public const float FlySeconds = 2f;
    public const float FlightDelaySeconds = 0.3f;
    public const float FlightSeconds = 0.8f;

    private CollectionPackGrantedAnimationViewModel? model;
    private bool isDisposed;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        view.NotificationElement.SetValue(0);
        view.NotificationElementUpgraded.SetValue(0);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        model = value as CollectionPackGrantedAnimationViewModel;
        // A view model of another type ends here too, because the cast above then gives null.
        if (model?.Pack is not { } pack)
        {
            Escape();
            return;
        }

        var sprite = SpriteAtlasManager.GetSprite(PackNames.BasePackName(pack.name), SpriteAtlasId.CollectionPack);
        if (PackNames.IsPackUpgrade(pack.name))
        {
            var before = model.PackGrantedBeforeModifier ?? string.Empty;
            view.PackImage.Sprite = SpriteAtlasManager.GetSprite(before, SpriteAtlasId.CollectionPack);
            view.UpgradedPackImage.Sprite = sprite;
            // When the upgraded pack's base name equals the pack's name before the modifier, the
            // upgrade changed nothing, so the text says that the pack is maxed out.
            view.UpgradedPackTextElement.SetLocaleKey(before == PackNames.BasePackName(pack.name) ? PackMaxedOutKey : PackUpgradedKey);
        }
        else
        {
            view.PackImage.Sprite = sprite;
        }

        view.StartRoutine(ShowAnimation());
    }

    public override void Dispose()
    {
        isDisposed = true;
        foreach (var listener in view.AnimatorListeners)
        {
            listener.OnStateEnterEvent.RemoveListener(OnAnimatorEntersState);
        }

        base.Dispose();
    }

    public IEnumerator ShowAnimation()
    {
        // Attached before any trigger is sent, so the entry into the flight state cannot be
        // missed.
        foreach (var listener in view.AnimatorListeners)
        {
            listener.OnStateEnterEvent.AddListener(OnAnimatorEntersState);
        }

        yield return null;
        // Read once and used for both triggers and the wait, which keeps them on the same path of
        // the animator. An ordinary pack closes about 1.5 + 2 = 3.5 s after its first trigger, an
        // upgraded one after 4 + 2 = 6 s.
        var upgraded = PackNames.IsPackUpgrade(model?.Pack?.name);
        view.Animator.SetTrigger(upgraded ? CollectionPackGrantedAnimationUIView.ShowUpgradedPackTrigger : CollectionPackGrantedAnimationUIView.ShowRegularPackTrigger);
        AudioManager.PlaySfx(AudioGroup.NewPack);
        yield return new WaitSeconds(upgraded ? UpgradedShowSeconds : RegularShowSeconds);
        view.Animator.SetTrigger(upgraded ? CollectionPackGrantedAnimationUIView.FlyUpgradedTrigger : CollectionPackGrantedAnimationUIView.FlyTrigger);
        yield return new WaitSeconds(FlySeconds);
        // The view may have been closed some other way during the waits.
        if (!isDisposed)
        {
            Escape();
        }
    }

    /// <summary>The pack flies to the target once the animator has entered a flight state.</summary>
    public void OnAnimatorEntersState(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (isDisposed || !(state.IsName(CollectionPackGrantedAnimationUIView.FlyState) || state.IsName(CollectionPackGrantedAnimationUIView.FlyUpgradedState)))
        {
            return;
        }

        // World position is used because the pack and its target are anchored to different points
        // of the screen. The delay and duration are those from which the template times its
        // shrinking and fading.
        Own(view.Pack.DOMove(view.PackAnimationTarget.WorldPosition, FlightSeconds).SetDelay(FlightDelaySeconds));
    }
}
