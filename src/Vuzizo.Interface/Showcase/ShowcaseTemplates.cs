using Engine.UI.Templates;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Showcase;

/// <summary>Registers the showcase's three templates.</summary>
public static class ShowcaseTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add(ViewTemplates.Create<ShowcaseUIView, ShowcaseUIViewController>(ShowcaseUIView.Build));
        registry.Add(ViewTemplates.Create<ShowcasePanelUIView, ShowcasePanelUIViewController>(ShowcasePanelUIView.Build));
        registry.Add(ViewTemplates.Create<ShowcasePopupUIView, ShowcasePopupUIViewController>(ShowcasePopupUIView.Build));
    }
}
