using Engine.UI.Sprites;

namespace Vuzizo.Interface.Widgets;

/// <summary>What the button tabs need of the shared resources: the pictures of an active and of an inactive tab header.</summary>
public interface ITabPictures
{
    Sprite? ActiveTabImage { get; }

    Sprite? InactiveTabImage { get; }
}
