/*
 * Gathers the screen declarations of the profile and its editor into one fixed list.
 */
using Vuzizo.Interface.Framework;
using Vuzizo.Social.Profile.Editor;

namespace Vuzizo.Social.Profile;

/// <summary>The profile and its editor.</summary>
public static class ProfileScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [ProfileTemplates.Screen, ProfileEditorTemplates.Screen];
}
