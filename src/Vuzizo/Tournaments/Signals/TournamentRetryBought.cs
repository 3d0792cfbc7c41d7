using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments.Signals;

/// <summary>A retry of the tournament of <see cref="Variant"/> was bought: the status panel points at the new series.</summary>
public sealed record TournamentRetryBought(GameVariantId Variant);
