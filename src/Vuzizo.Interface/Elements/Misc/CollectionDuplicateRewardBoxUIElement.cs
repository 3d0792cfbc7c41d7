using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Elements;

/// <summary>The parts of the duplicates screen's reward box, for that screen.</summary>
public sealed class CollectionDuplicateRewardBoxUIElement : Component
{
    public Image? UpperPart { get; set; }

    public Image? LowerPart { get; set; }

    public Image? Glow { get; set; }

    public Node? GlowContainer { get; set; }

    public Animator? Animator { get; set; }

    public Button? Trigger { get; set; }
}
