using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Video;

/// <summary>The video part of a concrete video screen's view model (its address), as the video base controller takes it.</summary>
public sealed class VideoViewModelSnapshot : VideoViewModel<VideoUIView, VideoUIViewController>;
