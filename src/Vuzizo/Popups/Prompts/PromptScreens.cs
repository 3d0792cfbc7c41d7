using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Prompts;

/// <summary>The prompts that ask the player for a decision on behalf of a platform or social service.</summary>
public static class PromptScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } =
    [
        PromptTemplates.AdConsentScreen,
        PromptTemplates.PreIdfaScreen,
        PromptTemplates.RateScreen,
        PromptTemplates.FacebookIncentiveScreen,
    ];
}
