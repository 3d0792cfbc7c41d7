using Vuzizo.Interface.ViewModels;

namespace Vuzizo.DevTools.Development;

/// <summary>Opens the Development screen.</summary>
public class DevelopmentViewModel : ViewModel<DevelopmentUIView, DevelopmentUIViewController>
{
    public override ViewId Id => ViewId.Development;
}
