/*
 * Takes one celebration popup through its life on a started popup bed: it is created, plays for
 * half a second, loses its confetti and is closed, and the state noted at each stage is compared
 * at the end.
 */
using Vuzizo.Popups.Celebration;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Celebration;

/// <summary>The won game's celebration: clouds, confetti and fireworks at once; its owner switches the confetti off and closes it.</summary>
public sealed class CelebrationTests
{
    private readonly PopupBed _bed = new PopupBed().Start();

    [Fact]
    public void TheCelebration_PlaysAtOnce_StopsThrowingWhenAsked_AndClosesOnItsCloseEvent()
    {
        var model = new CelebrationVisualEffectViewModel();
        _bed.Manager.Create(model);
        _bed.Run(0.5f);
        var view = _bed.View<CelebrationVisualEffectUIView>();
        var playing = (view.CloudsParticleSystem!.IsEmitting, view.ConfettiParticleSystems.All(c => c.IsEmitting), view.ConfettiParticleSystems.Sum(c => c.ParticleCount) > 0);

        model.DisableConfettiEvent.Invoke();
        // Counted with no frame run since the event, so a sum above zero shows that disabling
        // stops the emission but leaves the pieces already thrown.
        var thrown = view.ConfettiParticleSystems.Sum(c => c.ParticleCount);
        var afterDisable = (view.ConfettiParticleSystems.Any(c => c.IsEmitting), view.CloudsParticleSystem.IsEmitting);
        model.CloseEvent.Invoke();
        _bed.Host.Frame();

        Assert.Equal((true, true, true), playing);
        Assert.Contains("GameWonFireworks", _bed.Sounds);
        Assert.Equal((false, true), afterDisable);
        Assert.True(thrown > 0);
        Assert.Empty(_bed.Views);
    }
}
