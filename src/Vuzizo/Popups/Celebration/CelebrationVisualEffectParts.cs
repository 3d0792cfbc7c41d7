using Engine.UI.Widgets;

namespace Vuzizo.Popups.Celebration;

/// <summary>What the celebration's template builds: the drifting clouds and the confetti bursts.</summary>
public sealed class CelebrationVisualEffectParts
{
    public required ParticleSystem CloudsParticleSystem { get; init; }

    public required List<ParticleSystem> ConfettiParticleSystems { get; init; }
}
