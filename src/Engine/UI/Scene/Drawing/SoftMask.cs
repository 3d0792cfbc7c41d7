namespace Engine.UI.Widgets;

/// <summary>
/// A rectangle mask whose alpha can be tweened. Inverted, it cuts its rectangle out of what is drawn
/// below it instead: a darkening image under inverted soft masks shows everywhere but their holes.
/// </summary>
public sealed class SoftMask : Mask
{
    private bool _inverted;

    public SoftMask() => ShowMaskGraphic = false;

    /// <summary>When set the children show outside the rectangle only.</summary>
    public bool Inverted { get => _inverted; set => SetDrawn(ref _inverted, value); }

    /// <summary>How strongly the mask applies; kept for fades, drawn as on or off (so a change draws nothing new).</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Re-applies the mask after its rectangle moved: the next frame draws anew.</summary>
    public void Refresh() => MarkDrawDirty();
}
