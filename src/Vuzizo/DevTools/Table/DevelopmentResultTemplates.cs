using Engine.UI.Templates;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups;

namespace Vuzizo.DevTools.Table;

/// <summary>The popups the development table opens: the app's own alerts, result popups (the tournament's included) and the celebration.</summary>
public static class DevelopmentResultTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        ScreenDeclaration.AddTemplates(templates, PopupScreens.All);
    }
}
