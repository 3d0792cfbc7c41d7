using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Development;

/// <summary>The testers' screens of development builds.</summary>
public static class DevelopmentScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [DevelopmentTemplates.Screen];
}
