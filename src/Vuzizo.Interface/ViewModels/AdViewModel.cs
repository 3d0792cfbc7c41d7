namespace Vuzizo.Interface.ViewModels;

/// <summary>The base of the advertisement views' view models: where the view was opened from.</summary>
public abstract class AdViewModel<TUIView, TUIViewController> : ViewModel<TUIView, TUIViewController>
    where TUIView : class
    where TUIViewController : class
{
    public string? OpenFrom { get; set; }
}
