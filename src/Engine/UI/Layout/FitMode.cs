namespace Engine.UI.Layout;

/// <summary>What a size fitter makes of one axis.</summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
