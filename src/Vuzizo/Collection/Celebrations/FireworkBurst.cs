using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Collection.Celebrations;

/// <summary>One firework of the album celebration: it bursts each time it is shown.</summary>
public sealed class FireworkBurst : Component
{
    public ParticleSystem? Particles { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Particles?.Play();
    }
}
