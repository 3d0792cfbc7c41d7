using Engine.Injection;
using Engine.UI.Templates;

namespace Vuzizo.Tournaments.Status;

/// <summary>
/// Makes a new, detached game button of the status strip from its template; none when the template builds no game
/// button. Bind it with <c>BindFactory&lt;ViewTemplate, UITournamentGame?, TournamentGameButtonFactory&gt;().FromFactory&lt;CustomTournamentGameButtonFactory&gt;()</c>.
/// </summary>
public class TournamentGameButtonFactory : PlaceholderFactory<ViewTemplate, UITournamentGame?>
{
}
