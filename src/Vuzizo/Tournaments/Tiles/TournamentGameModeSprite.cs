using Engine.UI.Sprites;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments.Tiles;

/// <summary>The icon the tournament tile shows for a variant.</summary>
public sealed record TournamentGameModeSprite(GameVariantId VariantId, Sprite? Sprite);
