using Engine.UI.Widgets;
using Vuzizo.Popups.Effects;

namespace Vuzizo.Popups.Celebration;

/// <summary>The celebration of a won game: drifting clouds and bursts of confetti over the table, without controls.</summary>
public class CelebrationVisualEffectUIView : VisualEffectUIView
{
    public ParticleSystem? CloudsParticleSystem { get; set; }

    public List<ParticleSystem> ConfettiParticleSystems { get; set; } = [];
}
