namespace Vuzizo.Interface.Elements;

/// <summary>The device layouts a <see cref="LayoutSwitcher"/> chooses between.</summary>
public enum LayoutType
{
    Phone = 0,
    Tablet = 1,
    Web = 2,
}
