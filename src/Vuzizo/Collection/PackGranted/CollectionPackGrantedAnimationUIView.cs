using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.PackGranted;

/// <summary>
/// The view of the animation that shows a pack won during a game: the pack (or the pack before and after its
/// upgrade) comes up in the middle of the table and flies off to the top. Hidden when made, it shows and hides at
/// once, and goes for good when escaped.
/// </summary>
public partial class CollectionPackGrantedAnimationUIView : PackFlowView, IBuiltView<CollectionPackGrantedAnimationParts>
{
    public const string ShowRegularPackTrigger = "ShowRegularPack";
    public const string ShowUpgradedPackTrigger = "ShowUpgradedPack";
    public const string FlyTrigger = "Fly";
    public const string FlyUpgradedTrigger = "FlyUpgraded";
    public const string FlyState = "Fly";
    public const string FlyUpgradedState = "FlyUpgraded";

    private ViewParts<CollectionPackGrantedAnimationParts> _parts;

    public Animator Animator => Parts.Animator;

    public Image PackImage => Parts.PackImage;

    public Image UpgradedPackImage => Parts.UpgradedPackImage;

    public NotificationElement NotificationElement => Parts.NotificationElement;

    public NotificationElement NotificationElementUpgraded => Parts.NotificationElementUpgraded;

    public RectTransform Pack => Parts.Pack;

    public RectTransform PackAnimationTarget => Parts.PackAnimationTarget;

    public TextElement PackTextElement => Parts.PackTextElement;

    public TextElement UpgradedPackTextElement => Parts.UpgradedPackTextElement;

    /// <summary>The state listeners on the animator, reporting when the flight states are entered.</summary>
    public IReadOnlyList<AnimatorListener> AnimatorListeners { get; } = [new AnimatorListener()];

    private CollectionPackGrantedAnimationParts Parts => _parts.Of(this);

    public void Build(CollectionPackGrantedAnimationParts parts)
    {
        _parts.Set(parts, this);
        foreach (var listener in AnimatorListeners)
        {
            listener.Attach(parts.Animator, FlyState, FlyUpgradedState);
        }

        Step(parts.Animator);
    }
}
