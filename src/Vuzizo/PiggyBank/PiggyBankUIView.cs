/*
 * Gives the controller typed access to the screen's parts. Build stores the parts and hands their
 * background and content canvas groups to the backdrop fade; the properties read from what it
 * stored, so Build has to run before they are used.
 */
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.PiggyBank;

/// <summary>
/// The piggy bank screen's view: the background fades in and then the content, and out the content first; it goes
/// for good when escaped.
/// </summary>
public partial class PiggyBankUIView : BackdropFadeView, IBuiltView<PiggyBankParts>
{
    public const string Name = "piggy_bank";

    private ViewParts<PiggyBankParts> _parts;

    public PiggyBankUIView() => ViewName = Name;

    public ItemBalanceElement BalanceElement => Parts.BalanceElement;

    public ButtonElement CloseButton => Parts.CloseButton;

    public LayerComposition PiggyLayers => Parts.PiggyLayers;

    public TextElement FullTextElement => Parts.FullTextElement;

    public PiggyBankContainerView LockedContainer => Parts.LockedContainer;

    public PiggyBankContainerView AvailableContainer => Parts.AvailableContainer;

    public PiggyBankContainerView ProgressContainer => Parts.ProgressContainer;

    public PiggyBankContainerView FullContainer => Parts.FullContainer;

    public PiggyBankContainerView CollectContainer => Parts.CollectContainer;

    public Node SpinnerContainer => Parts.SpinnerContainer;

    /// <summary>
    /// The controller's HideAll loops over this list before another state is shown, so a state
    /// container missing here would stay visible beside the next one.
    /// </summary>
    public IEnumerable<PiggyBankContainerView> Containers => [LockedContainer, AvailableContainer, ProgressContainer, FullContainer, CollectContainer];

    private PiggyBankParts Parts => _parts.Of(this);

    public void Build(PiggyBankParts parts)
    {
        _parts.Set(parts, this);
        UseBackdrop(parts.BackgroundCanvasGroup, parts.ContentCanvasGroup);
    }
}
