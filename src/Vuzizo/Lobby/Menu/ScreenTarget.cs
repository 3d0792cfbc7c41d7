using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Menu;

/// <summary>The screen a button opens: its template's identifier, and how to open it; a screen the app has no view model for opens nothing.</summary>
internal sealed class ScreenTarget
{
    private readonly Action<ViewManager>? _open;

    private ScreenTarget(string templateIdentifier, Action<ViewManager>? open)
    {
        TemplateIdentifier = templateIdentifier;
        _open = open;
    }

    public string TemplateIdentifier { get; }

    public static ScreenTarget Of<TView, TController>(ViewModel<TView, TController> model)
        where TView : UIView
        where TController : UIViewController<TView> =>
        new(model.TemplateIdentifier, manager => manager.Create(model));

    public static ScreenTarget Missing(string templateIdentifier) => new(templateIdentifier, null);

    public void Open(ViewManager manager) => _open?.Invoke(manager);
}
