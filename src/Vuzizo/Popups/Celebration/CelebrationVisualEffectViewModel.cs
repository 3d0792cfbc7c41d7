using Engine.Signals;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Celebration;

/// <summary>Opens the CelebrationVisualEffect screen.</summary>
public class CelebrationVisualEffectViewModel : VisualEffectViewModel<CelebrationVisualEffectUIView, CelebrationVisualEffectUIViewController>
{
    /// <summary>Raised to switch the confetti off.</summary>
    public Signal DisableConfettiEvent { get; set; } = new();

    public override ViewId Id => ViewId.CelebrationVisualEffect;
}
