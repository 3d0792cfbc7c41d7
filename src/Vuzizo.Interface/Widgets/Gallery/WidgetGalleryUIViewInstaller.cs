using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>Binds, beside the gallery's view and controller, the style's tab headers its tabs take.</summary>
public sealed class WidgetGalleryUIViewInstaller : UIViewInstaller<WidgetGalleryUIView, WidgetGalleryUIViewController>
{
    protected override void InstallBindings() => Container.Bind<ITabPictures>().FromInstance(new GalleryTabPictures());
}
