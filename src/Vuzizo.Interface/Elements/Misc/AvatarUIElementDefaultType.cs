namespace Vuzizo.Interface.Elements;

/// <summary>The colour of an avatar's default frame.</summary>
public enum AvatarUIElementDefaultType
{
    Brown = 0,
    Green = 1,
}
