using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>A mission's progress bar: it fills in a second.</summary>
public sealed class MissionProgressImageElement : ProgressImageElement
{
    public TextElement? TextElement { get; set; }

    protected override float FillSeconds => 1f;

    protected override TextElement? ProgressLabel => TextElement;
}
