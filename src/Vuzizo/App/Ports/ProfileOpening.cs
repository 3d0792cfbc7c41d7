using Vuzizo.App.Players;
using Vuzizo.Rules.Players;

namespace Vuzizo.App.Ports;

/// <summary>
/// What the profile screen opens on: the player shown with his league data, the small form, whether the buddy actions
/// are offered, and the views it is placed beneath when one of them is open.
/// </summary>
public sealed record ProfileOpening(Player Player, PlayerProfileLeaguesDTO? Leagues)
{
    public bool IsSmall { get; init; }

    public bool BuddyInteractionEnabled { get; init; }

    /// <summary>None: the profile is placed as any popup is.</summary>
    public Type[]? PriorViews { get; init; }
}
