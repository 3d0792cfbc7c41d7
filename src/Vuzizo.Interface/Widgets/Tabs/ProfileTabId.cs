namespace Vuzizo.Interface.Widgets;

/// <summary>The tabs of the profile screens.</summary>
public enum ProfileTabId
{
    Basis = 0,
    Male = 1,
    Female = 2,
    Social = 3,
}
