/*
 * Hands the registry one template per showcase view, each tying the view to its controller, its
 * parts type and its static Template method.
 */
using Engine.UI.Templates;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Showcase;

/// <summary>Registers the showcase's three templates.</summary>
public static class ShowcaseTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        // ShowcaseParts is what this Template returns and what the view's Build takes.
        registry.Add(ViewTemplates.Create<ShowcaseUIView, ShowcaseUIViewController, ShowcaseParts>(ShowcaseUIView.Template));
        registry.Add(ViewTemplates.Create<ShowcasePanelUIView, ShowcasePanelUIViewController, ShowcasePanelParts>(ShowcasePanelUIView.Template));
        registry.Add(ViewTemplates.Create<ShowcasePopupUIView, ShowcasePopupUIViewController, ShowcasePopupParts>(ShowcasePopupUIView.Template));
    }
}
