using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Effects;

/// <summary>The effect part of any overlay's view model, carrying the same close event; as a view model it names the plain overlay pair.</summary>
public sealed class VisualEffectViewModelSnapshot : VisualEffectViewModel<VisualEffectUIView, VisualEffectUIViewController<VisualEffectUIView>>;
