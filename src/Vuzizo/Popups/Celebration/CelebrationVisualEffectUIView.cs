using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups.Effects;

namespace Vuzizo.Popups.Celebration;

/// <summary>The celebration of a won game: drifting clouds and bursts of confetti over the table, without controls.</summary>
public class CelebrationVisualEffectUIView : VisualEffectUIView, IBuiltView<CelebrationVisualEffectParts>
{
    private ViewParts<CelebrationVisualEffectParts> _parts;

    public ParticleSystem CloudsParticleSystem => _parts.Of(this).CloudsParticleSystem;

    public List<ParticleSystem> ConfettiParticleSystems => _parts.Of(this).ConfettiParticleSystems;

    public void Build(CelebrationVisualEffectParts parts) => _parts.Set(parts, this);
}
