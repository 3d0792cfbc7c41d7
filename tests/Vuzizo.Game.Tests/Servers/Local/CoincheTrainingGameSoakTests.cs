using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Local;

/// <summary>The goal auction's soak.</summary>
public sealed class CoincheTrainingGameSoakTests() : TrainingGameSoakTests(GameVariantId.Coinche, 5_000);
