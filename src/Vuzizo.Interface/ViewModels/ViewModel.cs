namespace Vuzizo.Interface.ViewModels;

/// <summary>Creates view models for an opening by identifier.</summary>
public static class ViewModel
{
    /// <summary>A new <typeparamref name="TViewModel"/> with its defaults, given the parameters.</summary>
    public static TViewModel Get<TViewModel>(ViewParameter[]? parameters)
        where TViewModel : IViewModel, new()
    {
        var viewModel = new TViewModel();
        viewModel.SetParameters(parameters);
        return viewModel;
    }
}
