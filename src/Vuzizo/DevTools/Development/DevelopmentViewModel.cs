using Vuzizo.Interface.ViewModels;

namespace Vuzizo.DevTools.Development;

/// <summary>Opens the development menu; it carries nothing of its own.</summary>
public class DevelopmentViewModel : ViewModel<DevelopmentUIView, DevelopmentUIViewController>
{
    public override ViewId Id => ViewId.Development;
}
