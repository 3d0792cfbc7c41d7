namespace Vuzizo.Lobby.Video;

/// <summary>The video player on the base view, with the generic player's behaviour and no tracking names of its own.</summary>
public class VideoUIViewController : VideoUIViewController<VideoUIView>;
