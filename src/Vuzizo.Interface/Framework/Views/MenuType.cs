namespace Vuzizo.Interface.Framework;

/// <summary>Whether a view is a main screen or a sub-screen; the slide transition's escape reads it.</summary>
public enum MenuType
{
    Standard = 0,
    Sub = 1,
}
