using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Framework;

/// <summary>How the view manager and the back-button stack see any view controller.</summary>
public interface IViewController
{
    /// <summary>True once a view model has been applied.</summary>
    bool IsNew { get; }

    void Apply(IViewModel value);

    void Show();

    void Hide(bool instant);

    void Escape();

    /// <summary>Whether <paramref name="view"/> is this controller's view, the same object.</summary>
    bool EqualsView(UIView view);

    /// <summary>Whether the view's exact class is <paramref name="value"/> (a subclass does not match).</summary>
    bool EqualsViewType(Type? value);

    /// <summary>Whether the view is one that only its own controls close (<see cref="UIView.IsProtectedFromFocus"/>).</summary>
    bool IsViewProtected => false;
}
