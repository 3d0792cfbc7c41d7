using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Framework;
using Vuzizo.Table.Boxes;
using Vuzizo.Tournaments.Overlay;
using Vuzizo.Tournaments.Rebuy;
using Vuzizo.Tournaments.Tutorial;

namespace Vuzizo.Tournaments;

/// <summary>
/// The tournament's views, made once under the UI root and driven by signals for the rest of the run: the overlay,
/// then the rebuy and out-of-chips popups above it, the tutorial and the exit box of a tournament game.
/// </summary>
public sealed class TournamentViews
{
    private TournamentViews(DiContainer container, Node root)
    {
        Overlay = Place<TournamentView, TournamentViewController>(container, root, TournamentTemplate.Create());
        Rebuy = Place<TournamentRebuyView, TournamentRebuyViewController>(container, root, RebuyTemplates.Rebuy());
        OutOfChips = Place<TournamentOutOfChipsView, TournamentOutOfChipsViewController>(container, root, RebuyTemplates.OutOfChips());
        Tutorial = Place<TournamentTutorialView, TournamentTutorialViewController>(container, root, TutorialTemplates.Tutorial());
        ExitBox = Place<MessageBoxView, ExitTournamentGameMessageBoxViewController>(container, root, TutorialTemplates.ExitBox());
    }

    public TournamentViewController Overlay { get; }

    public TournamentRebuyViewController Rebuy { get; }

    public TournamentOutOfChipsViewController OutOfChips { get; }

    public TournamentTutorialViewController Tutorial { get; }

    public ExitTournamentGameMessageBoxViewController ExitBox { get; }

    /// <summary>Makes the views through <paramref name="container"/> as the last children of <paramref name="uiRoot"/>.</summary>
    public static TournamentViews Place(DiContainer container, UIRoot uiRoot)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(uiRoot);
        return new TournamentViews(container, uiRoot.Node);
    }

    private static TController Place<TView, TController>(DiContainer container, Node root, ViewTemplate template)
        where TView : UIView
        where TController : UIViewController<TView>
    {
        var node = (Node)container.InstantiateTemplate(template, root).Root;
        return node.GetComponent<UIViewInstaller<TView, TController>>()?.UIViewController
            ?? throw new InvalidOperationException($"The template {template.Id} made no {typeof(TController).Name}.");
    }
}
