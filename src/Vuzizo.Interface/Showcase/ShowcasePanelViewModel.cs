using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Showcase;

/// <summary>Opens the showcase's slide panel.</summary>
public sealed class ShowcasePanelViewModel : ViewModel<ShowcasePanelUIView, ShowcasePanelUIViewController>;
