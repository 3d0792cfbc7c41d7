using Engine.Injection;
using Engine.UI.Templates;

namespace Vuzizo.Table.Cards;

/// <summary>
/// Makes a new, detached card object from a card template; the caller places it. Bind it with
/// <c>BindFactory&lt;ViewTemplate, UICard, CardFactory&gt;().FromFactory&lt;CustomCardFactory&gt;()</c>.
/// </summary>
public class CardFactory : PlaceholderFactory<ViewTemplate, UICard>
{
}
