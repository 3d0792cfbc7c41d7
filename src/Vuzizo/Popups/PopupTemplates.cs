using Engine.UI.Templates;
using Vuzizo.Popups.Message;

namespace Vuzizo.Popups;

/// <summary>The code-built templates of every popup and overlay, registered for the view manager to load by identifier.</summary>
public static class PopupTemplates
{
    public static TemplateRegistry Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        MessageTemplates.Register(registry);
        return registry;
    }
}
