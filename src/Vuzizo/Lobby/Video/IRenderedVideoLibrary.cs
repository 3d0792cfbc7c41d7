namespace Vuzizo.Lobby.Video;

/// <summary>The videos the program draws itself, found by their address.</summary>
public interface IRenderedVideoLibrary
{
    /// <summary>The video at <paramref name="url"/> (its query ignored); none for an address it does not hold.</summary>
    RenderedVideo? Find(string url);
}
