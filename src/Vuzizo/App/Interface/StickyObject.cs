using Engine.UI.Scene;

namespace Vuzizo.App.Interface;

/// <summary>Keeps its node on another one: after each frame's updates it takes that node's world position and rotation.</summary>
public sealed class StickyObject : Component
{
    /// <summary>The transform to follow; none leaves the node where it is.</summary>
    public RectTransform? GlueObject { get; set; }

    protected override void LateUpdate()
    {
        if (GlueObject is not { IsDestroyed: false } glue)
        {
            return;
        }

        Transform.WorldPosition = glue.WorldPosition;
        Transform.SetWorldRotation(glue.WorldRotation);
    }
}
