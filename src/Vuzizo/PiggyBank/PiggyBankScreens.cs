/*
 * Exposes the piggy bank's one screen declaration as a list built once.
 */
using Vuzizo.Interface.Framework;

namespace Vuzizo.PiggyBank;

/// <summary>The piggy bank's screens.</summary>
public static class PiggyBankScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [PiggyBankTemplates.Screen];
}
