/*
 * Gives the controller access to the built parts and fades the whole screen through its
 * CanvasGroup. Both transitions go through Fade, which keeps the running tween and the callback it
 * still owes, so that an interrupted fade reports its end just once.
 */
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection.AlbumSelection;

/// <summary>The album selection's view: it fades in and out over 0.3 s and goes for good when escaped.</summary>
public partial class CollectionAlbumSelectionUIView : UIView, IBuiltView<CollectionAlbumSelectionParts>
{
    public const float FadeSeconds = 0.3f;

    private Tween? transition;
    /// <summary>
    /// The callback the running fade still owes. It is cleared before being invoked, so a callback
    /// that starts another fade is not called again by it.
    /// </summary>
    private Action? transitionDone;
    private ViewParts<CollectionAlbumSelectionParts> _parts;

    public Button CloseButton => Parts.CloseButton;

    public Button ScrollToLeftButton => Parts.ScrollToLeftButton;

    public Button ScrollToRightButton => Parts.ScrollToRightButton;

    public CollectionAlbumSelectionList AlbumSelectionList => Parts.AlbumSelectionList;

    public LayerComposition MainLayers => Parts.MainLayers;

    private CollectionAlbumSelectionParts Parts => _parts.Of(this);

    public void Build(CollectionAlbumSelectionParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        base.Initialize();
        Hide(false);
    }

    public override void Escape() => HideAndDestroy();

    public override void Dispose()
    {
        base.Dispose();
        // Killed without completing, so the pending callback does not run on a disposed view.
        transition.KillSafe(complete: false);
    }

    protected override void TransitionIn(Action done) => Fade(0, 1, done);

    protected override void TransitionOut(Action done) => Fade(1, 0, done);

    /// <summary>A running transition ends first, its completion called.</summary>
    private void Fade(float from, float to, Action done)
    {
        // Killing without completion keeps the old tween's own handler from running, so the direct
        // call is the only one. If a hide interrupts a half-finished show, the show's callback
        // runs, alpha jumps to 1 and then falls to 0.
        var previous = transitionDone;
        transitionDone = null;
        transition.KillSafe(complete: false);
        previous?.Invoke();
        Parts.CanvasGroup.Alpha = from;
        transitionDone = done;
        transition = Parts.CanvasGroup.DOFade(to, FadeSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            var finish = transitionDone;
            transitionDone = null;
            finish?.Invoke();
        });
    }
}
