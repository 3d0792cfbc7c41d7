using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.App.Features.Menu;

/// <summary>The screen a menu button opens: its template's identifier (the button takes taps only while the app has it), and how to open it.</summary>
public sealed class ScreenTarget
{
    private readonly Action<ViewManager> _open;

    private ScreenTarget(string templateIdentifier, Action<ViewManager> open)
    {
        TemplateIdentifier = templateIdentifier;
        _open = open;
    }

    public string TemplateIdentifier { get; }

    public static ScreenTarget Of<TView, TController>(ViewModel<TView, TController> model)
        where TView : UIView
        where TController : UIViewController<TView> =>
        new(model.TemplateIdentifier, manager => manager.Create(model));

    public void Open(ViewManager manager) => _open(manager ?? throw new ArgumentNullException(nameof(manager)));
}
