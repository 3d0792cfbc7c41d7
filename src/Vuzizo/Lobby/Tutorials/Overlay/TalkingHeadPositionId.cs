namespace Vuzizo.Lobby.Tutorials;

/// <summary>The corner of the screen where a tutorial's talking head stands.</summary>
public enum TalkingHeadPositionId
{
    Basis = 0,
    BottomLeft = 1,
    BottomRight = 2,
    TopLeft = 3,
    TopRight = 4,
}
