namespace Vuzizo.Interface.Theming;

/// <summary>The back face-down cards show in the tournament theme: the plain one, or the back of the Coinche or the Vuzizo tournaments.</summary>
public enum TournamentCardBack
{
    Plain = 0,
    Coinche = 1,
    Vuzizo = 2,
}
