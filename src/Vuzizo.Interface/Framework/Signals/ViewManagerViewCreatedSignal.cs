using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Framework;

/// <summary>The view manager created a view for this view model.</summary>
public sealed record ViewManagerViewCreatedSignal(IViewModel ViewModel);
