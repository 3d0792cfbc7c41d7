using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Celebrations;

/// <summary>The pieces every celebration's template has, as <see cref="CelebrationTemplates.Build"/> made them.</summary>
public sealed record CelebrationPieces(
    CanvasGroup Group,
    TextElement SubLine,
    Node Reward,
    CanvasGroup RewardGroup,
    Label Prize,
    VirtualCurrencyUIElement Balance,
    CanvasGroup BalanceGroup,
    IReadOnlyList<RectTransform> Waypoints,
    Node Particles,
    Button Ok);
