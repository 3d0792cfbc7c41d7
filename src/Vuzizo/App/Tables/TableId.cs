/*
 * Numbers the menu's tables with explicit values, so reordering members changes none.
 */
namespace Vuzizo.App.Tables;

/// <summary>The menu's table identifiers.</summary>
public enum TableId
{
    Basis = -1,
    Training = 0,
    Relax = 1,
    Serious = 2,
    Expert = 3,
    Champion = 4,
    SpecialEvent = 1000,
    Tournament = 2000,
}
