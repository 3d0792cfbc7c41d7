using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Showcase;

/// <summary>Opens the showcase screen.</summary>
public sealed class ShowcaseViewModel : ViewModel<ShowcaseUIView, ShowcaseUIViewController>;
