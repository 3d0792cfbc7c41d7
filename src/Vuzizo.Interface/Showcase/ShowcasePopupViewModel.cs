using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Showcase;

/// <summary>The showcase popup; like message popups, several may be open at once.</summary>
public sealed class ShowcasePopupViewModel : ViewModel<ShowcasePopupUIView, ShowcasePopupUIViewController>
{
    public override bool IsLimited => false;
}
