/*
 * Ties the gallery's view, installer and parts type to the view's static Template method in the
 * one registry entry Register adds.
 */
using Engine.UI.Templates;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>Registers the gallery's template.</summary>
public static class WidgetGalleryTemplates
{
    public static void Register(TemplateRegistry registry) =>
        registry.Add(ViewTemplates.CreateWithInstaller<WidgetGalleryUIView, WidgetGalleryUIViewInstaller, WidgetGalleryParts>(WidgetGalleryUIView.Template));
}
