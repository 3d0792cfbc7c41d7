namespace Vuzizo.Interface.ViewModels;

/// <summary>The base of the video screens' view models: the video's address.</summary>
public abstract class VideoViewModel<TUIView, TUIViewController> : ViewModel<TUIView, TUIViewController>, IVideoViewModel
    where TUIView : class
    where TUIViewController : class
{
    public string? Url { get; set; }

    /// <summary>A new snapshot holding this model's video part, for the video base controller.</summary>
    public TSnapshot GetVideoViewModel<TSnapshot>()
        where TSnapshot : IVideoViewModel, new() => new() { Url = Url };
}
