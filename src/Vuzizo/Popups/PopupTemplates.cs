using Engine.UI.Templates;
using Vuzizo.Popups.Celebration;
using Vuzizo.Popups.Message;
using Vuzizo.Popups.Result;
using Vuzizo.Popups.Settings;

namespace Vuzizo.Popups;

/// <summary>The code-built templates of every popup and overlay, registered for the view manager to load by identifier.</summary>
public static class PopupTemplates
{
    public static TemplateRegistry Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        MessageTemplates.Register(registry);
        ResultTemplates.Register(registry);
        PiggyBankTemplates.Register(registry);
        CelebrationTemplates.Register(registry);
        SettingsTemplates.Register(registry);
        return registry;
    }
}
