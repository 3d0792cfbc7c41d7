using Engine.UI.Sprites;

namespace Vuzizo.Popups.FlyIn;

/// <summary>The chips fly-in's parts: the picture of one flying chip.</summary>
public sealed class VirtualCurrencyParts
{
    public required Sprite ChipSprite { get; init; }
}
