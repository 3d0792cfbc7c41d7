namespace Vuzizo.Interface.ViewModels;

/// <summary>The base of the tutorials' view models: replay or first time, and the steps placed in the screen.</summary>
public abstract class TutorialViewModel<TUIView, TUIViewController> : ViewModel<TUIView, TUIViewController>, ITutorialViewModel
    where TUIView : class
    where TUIViewController : class
{
    public bool IsReplay { get; set; }

    public ITutorialElement[]? TutorialElements { get; set; }

    /// <summary>A new snapshot holding this model's tutorial part (the array is shared), for the tutorial base controller.</summary>
    public TSnapshot GetTutorialViewModel<TSnapshot>()
        where TSnapshot : ITutorialViewModel, new() => new() { IsReplay = IsReplay, TutorialElements = TutorialElements };
}
