using Engine.Geometry;
using Vuzizo.Game.Setup;

namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>A colour for one theme type.</summary>
public sealed record ColorSwapObj(GameType GameType, Color Color);
