namespace Vuzizo.Interface.Theming;

/// <summary>The visual theme: the standard look, or the look of a tournament or of a special event.</summary>
public enum ThemeType
{
    Standard = 0,
    Tournament = 1,
    SpecialEvent = 2,
}
