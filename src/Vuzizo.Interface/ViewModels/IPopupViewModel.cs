namespace Vuzizo.Interface.ViewModels;

/// <summary>The popup part of a popup's view model, which the popup base controller works with.</summary>
public interface IPopupViewModel : IViewModel
{
    Action? OnCloseAction { get; set; }

    bool HasDisabledClose { get; set; }

    bool HasRemovedClose { get; set; }

    /// <summary>Image names by element id in lower case.</summary>
    Dictionary<string, string> Images { get; set; }

    /// <summary>A deep link to run when the popup closes.</summary>
    string? CloseAction { get; set; }
}
