using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Local;

/// <summary>The take-or-pass variant's soak.</summary>
public sealed class VuzizoTrainingGameSoakTests() : TrainingGameSoakTests(GameVariantId.Vuzizo, 1_000);
