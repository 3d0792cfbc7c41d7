using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Video;

/// <summary>The video player's screens: the rules video.</summary>
public static class VideoScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [VideoTemplates.RulesScreen];
}
