namespace Engine.UI.Layout;

/// <summary>
/// A component that reports the sizes a layout group should give its node. Negative values mean "no
/// opinion"; among components with an opinion the highest <see cref="LayoutPriority"/> wins.
/// </summary>
public interface ILayoutElement
{
    /// <summary>Computes the width values; called children first in the layout step.</summary>
    void CalculateLayoutInputHorizontal();

    /// <summary>Computes the height values, after all widths were set.</summary>
    void CalculateLayoutInputVertical();

    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
    int LayoutPriority { get; }
}
