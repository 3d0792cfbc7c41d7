using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Framework;

/// <summary>The first half of a <see cref="ScreenDeclaration"/>: the screen's three classes, waiting for the template their view is built from.</summary>
public readonly struct ScreenDeclarationBuilder<TViewModel, TView, TController>
    where TViewModel : ViewModel<TView, TController>, new()
    where TView : UIView, new()
    where TController : UIViewController<TView>
{
    /// <summary>The view is built by <paramref name="build"/>, which returns its parts; the view's root carries the base installer of the view and controller.</summary>
    public ScreenDeclaration Template<TParts>(Func<TView, TParts> build)
        where TParts : class =>
        Declare(ViewTemplates.Create<TView, TController, TParts>(build));

    /// <summary>The view is built by <paramref name="build"/> and its root carries <typeparamref name="TInstaller"/>, a view installer that binds more of its own.</summary>
    public ScreenDeclaration TemplateWithInstaller<TParts, TInstaller>(Func<TView, TParts> build)
        where TParts : class
        where TInstaller : UIViewInstaller<TView, TController>, new() =>
        Declare(ViewTemplates.CreateWithInstaller<TView, TInstaller, TParts>(build));

    private static ScreenDeclaration Declare(ViewTemplate template) =>
        new(new TViewModel().Id, typeof(TViewModel), typeof(TView), typeof(TController), template,
            static (shortcuts, id) => shortcuts.Add<TViewModel, TView, TController>(id));
}
