using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>Opens the widget gallery.</summary>
public sealed class WidgetGalleryViewModel : ViewModel<WidgetGalleryUIView, WidgetGalleryUIViewController>;
