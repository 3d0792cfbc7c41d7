namespace Vuzizo.Interface.ViewModels;

/// <summary>The video part of a video screen's view model.</summary>
public interface IVideoViewModel : IViewModel
{
    /// <summary>The address of the video.</summary>
    string? Url { get; set; }
}
