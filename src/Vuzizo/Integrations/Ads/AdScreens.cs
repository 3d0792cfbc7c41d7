using Vuzizo.Integrations.Ads.Screens;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Integrations.Ads;

/// <summary>The ads' screens: the view every rewarded video plays through.</summary>
public static class AdScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [RewardedAdTemplates.Screen];
}
