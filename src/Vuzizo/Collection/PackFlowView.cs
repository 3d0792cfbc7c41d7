using Engine.Injection;
using Engine.Timing;
using Engine.UI.Animation;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection;

/// <summary>
/// The base of the packs' views: hidden without transition as soon as it is made, it steps its animators every frame
/// and goes for good when escaped, also when it was never shown (a screen that closes while it is being applied).
/// </summary>
public abstract class PackFlowView : UIView
{
    private readonly List<Animator> _animators = [];

    [Inject]
    public IClock? Clock { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        Hide(false);
    }

    public override void Escape()
    {
        if (Node.IsDestroyed)
        {
            return;
        }

        if (!Node.ActiveSelf)
        {
            Node.Destroy();
            return;
        }

        HideAndDestroy();
    }

    /// <summary>Steps <paramref name="animator"/> with this view, from the next frame on.</summary>
    protected void Step(Animator animator) => _animators.Add(animator);

    /// <summary>Stops stepping <paramref name="animator"/>, as when its object is destroyed.</summary>
    protected void Unstep(Animator animator) => _animators.Remove(animator);

    protected override void Update()
    {
        var delta = Clock?.DeltaTime ?? 0;
        foreach (var animator in _animators.ToArray())
        {
            animator.Update(delta);
        }
    }
}
