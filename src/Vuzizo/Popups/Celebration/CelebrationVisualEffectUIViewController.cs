using Engine.Injection;
using Engine.Signals;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Effects;

namespace Vuzizo.Popups.Celebration;

/// <summary>
/// Plays the clouds and the confetti with the fireworks sound once the view model is applied, switches the confetti
/// off when the owner raises the disable-confetti event (what was thrown still falls), and closes with the close event.
/// </summary>
public class CelebrationVisualEffectUIViewController : VisualEffectUIViewController<CelebrationVisualEffectUIView>
{
    private Signal? _disableConfetti;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        var model = value.Cast<CelebrationVisualEffectViewModel>();
        if (model is null)
        {
            return;
        }

        Apply(model.GetVisualEffectViewModel<VisualEffectViewModelSnapshot>());
        if (model.DisableConfettiEvent is { } disable)
        {
            _disableConfetti = disable;
            disable.AddListener(StopConfetti);
        }

        view.CloudsParticleSystem.Play();
        PlayConfetti(true);
    }

    /// <summary>On: the fireworks sound and every confetti system plays; off: they stop emitting and what flies finishes its fall.</summary>
    public void PlayConfetti(bool value)
    {
        if (value)
        {
            AudioManager.PlaySfx(AudioGroup.GameWonFireworks);
        }

        foreach (var confetti in view.ConfettiParticleSystems)
        {
            if (value)
            {
                confetti.Play();
            }
            else
            {
                confetti.Stop();
            }
        }
    }

    public override void Dispose()
    {
        _disableConfetti?.RemoveListener(StopConfetti);
        _disableConfetti = null;
        base.Dispose();
    }

    private void StopConfetti() => PlayConfetti(false);
}
