using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Tests.Popups.Support;

internal static class ViewModelParameters
{
    /// <summary>Hands <paramref name="parameters"/> to the view model as an opening by id would, and returns it.</summary>
    public static T With<T>(this T model, params ViewParameter[] parameters)
        where T : IViewModel
    {
        model.SetParameters(parameters);
        return model;
    }
}
