/*
 * Connects the template's parts to the members CelebrationUIView asks for, so the shared fades and
 * the shared controller work on this screen's nodes. It holds no state besides the parts, and
 * Build must have set them before any of these properties is read.
 */
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Celebrations;

/// <summary>The celebration of finished collections, with a sub-line that counts them when there are several.</summary>
public partial class CollectionCompleteAnimationUIView : CelebrationUIView, IBuiltView<CollectionCompleteAnimationParts>
{
    private ViewParts<CollectionCompleteAnimationParts> _parts;

    public override Button OkButton => Parts.OkButton;

    public override CanvasGroup CanvasGroup => Parts.CanvasGroup;

    public override VirtualCurrencyUIElement CurrencyUIElement => Parts.CurrencyUIElement;

    public override CanvasGroup CurrencyElementCanvasGroup => Parts.CurrencyElementCanvasGroup;

    public override IReadOnlyList<RectTransform> AnimationWaypoints => Parts.AnimationWaypoints;

    public override ViewTemplate TileTemplate => Parts.TileTemplate;

    public override Node FinishedCollectionsContainer => Parts.FinishedCollectionsContainer;

    public override Node RewardContainer => Parts.RewardContainer;

    public override CanvasGroup RewardContainerCanvasGroup => Parts.RewardContainerCanvasGroup;

    public override Label CurrencyPrizeText => Parts.CurrencyPrizeText;

    public override Node ParticleContainer => Parts.ParticleContainer;

    /// <summary>
    /// Declared here and not in the base; the controller gives it the counting text from two tiles
    /// up, so three tiles pass 3, while a single one keeps the template's key.
    /// </summary>
    public TextElement SubLineTextElement => Parts.SubLineTextElement;

    /// <summary>
    /// Each property above reads through this, so none keeps a copy of its own.
    /// </summary>
    private CollectionCompleteAnimationParts Parts => _parts.Of(this);

    public void Build(CollectionCompleteAnimationParts parts) => _parts.Set(parts, this);
}
