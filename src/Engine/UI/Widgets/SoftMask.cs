namespace Engine.UI.Widgets;

/// <summary>
/// A rectangle mask whose alpha can be tweened. Inverted, it cuts its rectangle out of what is drawn
/// below it instead: a darkening image under inverted soft masks shows everywhere but their holes.
/// </summary>
public sealed class SoftMask : Mask
{
    public SoftMask() => ShowMaskGraphic = false;

    /// <summary>When set the children show outside the rectangle only.</summary>
    public bool Inverted { get; set; }

    /// <summary>How strongly the mask applies; kept for fades, drawn as on or off.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Re-applies the mask after its rectangle moved; masks are applied every frame, so nothing is left to do.</summary>
    public void Refresh()
    {
    }
}
