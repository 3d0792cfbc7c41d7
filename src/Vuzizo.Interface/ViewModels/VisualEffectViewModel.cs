using Engine.Signals;

namespace Vuzizo.Interface.ViewModels;

/// <summary>The base of the visual effects' view models: the event that closes the effect.</summary>
public abstract class VisualEffectViewModel<TUIView, TUIViewController> : ViewModel<TUIView, TUIViewController>, IVisualEffectViewModel
    where TUIView : class
    where TUIViewController : class
{
    public Signal CloseEvent { get; set; } = new();

    /// <summary>A new snapshot holding this model's close event (the same event, not a copy), for the effect base controller.</summary>
    public TSnapshot GetVisualEffectViewModel<TSnapshot>()
        where TSnapshot : IVisualEffectViewModel, new() => new() { CloseEvent = CloseEvent };
}
