using Engine.UI.Scene;

namespace Vuzizo.Leagues.Division;

/// <summary>The reward holder of a player row: the medals of places 1 to 3.</summary>
public sealed class LeaguesRewardIconViewInterface : Component
{
#pragma warning disable IDE1006 // The documented names.
    public Node? first { get; set; }

    public Node? second { get; set; }

    public Node? third { get; set; }
#pragma warning restore IDE1006
}
