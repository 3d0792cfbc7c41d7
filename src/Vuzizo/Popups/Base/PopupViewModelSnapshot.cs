using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups;

/// <summary>
/// The popup part of any popup's view model, copied out of it for the popup base controller: the close callback, the
/// disabled and removed close, the images by element and the close deep link. As a view model it names the plain
/// popup pair.
/// </summary>
public sealed class PopupViewModelSnapshot : PopupViewModel<PopupUIView, PopupUIViewController<PopupUIView>>;
