using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;

namespace Vuzizo.App.Interface;

/// <summary>
/// Makes a new, detached copy of a template, its components injected; the caller places it. Bind it with
/// <c>BindFactory&lt;ViewTemplate, Node, TemplateFactory&gt;().FromFactory&lt;CustomProfileListItemFactory&gt;()</c>.
/// </summary>
public class TemplateFactory : PlaceholderFactory<ViewTemplate, Node>
{
}
