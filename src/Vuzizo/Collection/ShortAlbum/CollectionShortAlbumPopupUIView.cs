using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Collection.Celebrations;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Collection.ShortAlbum;

/// <summary>
/// The short-album popup: a start page (with or without the album's rewards) and then the page of album choices with
/// the time left. It grows in from nothing while its veil fades in a little later, and shrinks away as the veil fades.
/// </summary>
public partial class CollectionShortAlbumPopupUIView : PopupUIView, IBuiltView<CollectionShortAlbumPopupParts>
{
    public const string StartLayer = "Start";
    public const string StartNoRewardLayer = "StartNoReward";
    public const string AlbumSelectionLayer = "AlbumSelection";
    public const float ScaleInSeconds = 0.4f;
    public const float BlockerDelaySeconds = 0.15f;
    public const float BlockerFadeSeconds = 0.25f;
    public const float ScaleOutSeconds = 0.2f;

    private ViewParts<CollectionShortAlbumPopupParts> _parts;
    private float _blockerAlpha;

    public LayerComposition Layers => Parts.Layers;

    public TextButtonElement StartButton => Parts.StartButton;

    public IReadOnlyList<ShortAlbumTileUIElement> ChoiceElements => Parts.ChoiceElements;

    public TextElement SubLineTextElement => Parts.SubLineTextElement;

    public Label AlbumTimer => Parts.AlbumTimer;

    public Image BackgroundBlocker => Parts.BackgroundBlocker;

    /// <summary>The veil's alpha as the template gave it, the one it fades back to.</summary>
    public float BlockerAlpha => _blockerAlpha;

    private CollectionShortAlbumPopupParts Parts => _parts.Of(this);

    public void Build(CollectionShortAlbumPopupParts parts) => _parts.Set(parts, this);

    /// <summary>Hidden at once, with the veil's alpha kept and the veil made clear until the popup comes in.</summary>
    public override void Initialize()
    {
        base.Initialize();
        Hide(false);
        _blockerAlpha = BackgroundBlocker.Color.A;
        BackgroundBlocker.Color = BackgroundBlocker.Color with { A = 0 };
    }

    protected override void TransitionIn(Action done)
    {
        CompleteTransition();
        SetInteractable(true);
        var content = Content;
        content.Scale = System.Numerics.Vector2.Zero;
        var sequence = Tween.Sequence()
            .Append(content.DOScale(1f, ScaleInSeconds).SetEase(Ease.OutBack))
            .Insert(BlockerDelaySeconds, BackgroundBlocker.DOFade(_blockerAlpha, BlockerFadeSeconds));
        Run(sequence, done);
    }

    protected override void TransitionOut(Action done)
    {
        CompleteTransition();
        if (IsDestroyed || !Node.ActiveSelf)
        {
            return;
        }

        SetInteractable(false);
        var content = Content;
        content.Scale = System.Numerics.Vector2.One;
        var sequence = Tween.Sequence()
            .Append(BackgroundBlocker.DOFade(0f, BlockerFadeSeconds))
            .Join(content.DOScale(0f, ScaleOutSeconds).SetEase(Ease.InBack));
        Run(sequence, () =>
        {
            done();
            OnHideDoneSignal.Invoke();
        });
    }
}
