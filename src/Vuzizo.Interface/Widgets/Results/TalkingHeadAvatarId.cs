namespace Vuzizo.Interface.Widgets;

/// <summary>The characters of the talking head.</summary>
public enum TalkingHeadAvatarId
{
    Corvane = 0,
    Pellia = 1,
    Tessaly = 2,
    Quillo = 3,
    Dorvik = 4,
}
