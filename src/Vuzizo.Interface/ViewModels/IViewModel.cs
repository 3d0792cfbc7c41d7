namespace Vuzizo.Interface.ViewModels;

/// <summary>How the view manager, the controllers and the back-button stack see any view model.</summary>
public interface IViewModel
{
    /// <summary>Runs when the view is disposed.</summary>
    Action? OnDisposeAction { get; }

    /// <summary>Draw order under the UI root: a higher priority is drawn above a lower one.</summary>
    int Priority { get; }

    /// <summary>The view classes the view must stay below, or none.</summary>
    Type[]? PriorViews { get; }

    ViewId Id { get; }

    /// <summary>This view model as <typeparamref name="T"/> when its class is exactly that, otherwise none.</summary>
    T? Cast<T>()
        where T : class, IViewModel;

    /// <summary>The text of the first parameter with this id, or none.</summary>
    string? GetParameter(ViewParameterId value);

    /// <summary>Stores the parameters of an opening by identifier (replacing earlier ones) and reads the model's own.</summary>
    void SetParameters(ViewParameter[]? value);
}
