using Engine.Injection;
using Engine.Timing;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Collection.Celebrations;

/// <summary>The album the finished collections gather into: it fades in and bounces as each one lands on it.</summary>
public sealed class CollectionAlbumFinishedItemView : Component
{
    public const string BounceTrigger = "Bounce";

    [Inject]
    public IClock Clock { get; set; } = null!;

    public CanvasGroup? Group { get; set; }

    /// <summary>Trigger "Bounce".</summary>
    public Animator? Animator { get; set; }

    protected override void Update() => Animator?.Update(Clock.DeltaTime);
}
