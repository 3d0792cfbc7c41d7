using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The tutorial part of a concrete tutorial's view model (replay flag and elements), as the overlay keeps it.</summary>
public sealed class TutorialViewModelSnapshot : TutorialViewModel<TutorialUIView, TutorialUIViewController>;
