using Engine.Signals;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Celebration;

/// <summary>Opens the celebration of a won game; its creator keeps it to raise the close and disable-confetti events.</summary>
public class CelebrationVisualEffectViewModel : VisualEffectViewModel<CelebrationVisualEffectUIView, CelebrationVisualEffectUIViewController>
{
    /// <summary>Raised to switch the confetti off.</summary>
    public Signal DisableConfettiEvent { get; set; } = new();

    public override ViewId Id => ViewId.CelebrationVisualEffect;
}
