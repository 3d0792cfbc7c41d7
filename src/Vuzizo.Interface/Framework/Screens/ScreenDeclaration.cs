using Engine.Injection;
using Engine.UI.Templates;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// One screen or popup as the app knows it, declared once beside its code: its view model (whose own id is the
/// screen's <see cref="Id"/>), view and controller, the template its view is built from, the ids the view manager opens
/// it by, the other templates its widgets load, and the installer of the services and routes only it uses. Its feature
/// lists it; the composition registers what it names.
/// <code>
/// public static ScreenDeclaration Screen { get; } =
///     ScreenDeclaration.For&lt;RulesViewModel, RulesUIView, RulesUIViewController&gt;().Template(RulesTemplates.Build).OpenedBy(ViewId.Rules);
/// </code>
/// </summary>
public sealed class ScreenDeclaration
{
    private readonly Action<ViewShortcuts, ViewId> _addOpening;

    internal ScreenDeclaration(ViewId id, Type viewModel, Type view, Type controller, ViewTemplate template, Action<ViewShortcuts, ViewId> addOpening)
    {
        Id = id;
        ViewModel = viewModel;
        View = view;
        Controller = controller;
        Template = template;
        _addOpening = addOpening;
    }

    /// <summary>The screen's own id, the one its view model carries.</summary>
    public ViewId Id { get; }

    public Type ViewModel { get; }

    public Type View { get; }

    public Type Controller { get; }

    /// <summary>The template the view is built from; its identifier is the view class's.</summary>
    public ViewTemplate Template { get; }

    /// <summary>The ids an opening by id (a deep link, an inbox message) opens this screen by.</summary>
    public IReadOnlyList<ViewId> OpenedByIds { get; private init; } = [];

    /// <summary>Further templates the screen's widgets load by identifier (the menu's table tile).</summary>
    public IReadOnlyList<ViewTemplate> MoreTemplates { get; private init; } = [];

    /// <summary>The installer of the interface scene that binds what only this screen uses (its routes, its services); none for most.</summary>
    public Func<Installer>? Installer { get; private init; }

    /// <summary>Makes the view manager open this screen's view model, with its defaults and the opening's parameters, by each of <paramref name="ids"/>.</summary>
    public ScreenDeclaration OpenedBy(params ViewId[] ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        var all = OpenedByIds.Concat(ids).ToList();
        if (all.Distinct().Count() != all.Count)
        {
            throw new ArgumentException($"The screen {View.Name} names an id it is opened by twice: {string.Join(", ", all)}.", nameof(ids));
        }

        return Copy(all, MoreTemplates, Installer);
    }

    /// <summary>Adds templates that the screen's widgets load by identifier.</summary>
    public ScreenDeclaration WithTemplates(params ViewTemplate[] templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        return Copy(OpenedByIds, [.. MoreTemplates, .. templates], Installer);
    }

    /// <summary>Adds the interface scene's installer of what only this screen uses.</summary>
    public ScreenDeclaration WithInstaller(Func<Installer> installer)
    {
        ArgumentNullException.ThrowIfNull(installer);
        if (Installer is not null)
        {
            throw new InvalidOperationException($"The screen {View.Name} already has an installer.");
        }

        return Copy(OpenedByIds, MoreTemplates, installer);
    }

    /// <summary>Puts this screen's openings by id into the opening table.</summary>
    public void AddOpenings(ViewShortcuts shortcuts)
    {
        ArgumentNullException.ThrowIfNull(shortcuts);
        foreach (var id in OpenedByIds)
        {
            _addOpening(shortcuts, id);
        }
    }

    /// <summary>Puts the screen's template and the templates its widgets load into <paramref name="registry"/>.</summary>
    public void AddTemplates(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Add(Template);
        foreach (var template in MoreTemplates)
        {
            registry.Add(template);
        }
    }

    /// <summary>Puts the templates of every one of <paramref name="screens"/> into <paramref name="registry"/>.</summary>
    public static TemplateRegistry AddTemplates(TemplateRegistry registry, IEnumerable<ScreenDeclaration> screens)
    {
        ArgumentNullException.ThrowIfNull(screens);
        foreach (var screen in screens)
        {
            screen.AddTemplates(registry);
        }

        return registry;
    }

    /// <summary>The opening table of <paramref name="screens"/>.</summary>
    public static ViewShortcuts Openings(IEnumerable<ScreenDeclaration> screens)
    {
        ArgumentNullException.ThrowIfNull(screens);
        var shortcuts = new ViewShortcuts();
        foreach (var screen in screens)
        {
            screen.AddOpenings(shortcuts);
        }

        return shortcuts;
    }

    public override string ToString() => $"{View.Name} ({Id})";

    /// <summary>The declaration of a screen by its view model, view and controller; its template comes next.</summary>
    public static ScreenDeclarationBuilder<TViewModel, TView, TController> For<TViewModel, TView, TController>()
        where TViewModel : ViewModel<TView, TController>, new()
        where TView : UIView, new()
        where TController : UIViewController<TView> => new();

    private ScreenDeclaration Copy(IReadOnlyList<ViewId> ids, IReadOnlyList<ViewTemplate> templates, Func<Installer>? installer) =>
        new(Id, ViewModel, View, Controller, Template, _addOpening) { OpenedByIds = ids, MoreTemplates = templates, Installer = installer };
}
