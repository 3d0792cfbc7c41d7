using Engine.UI.Sprites;

namespace Vuzizo.Interface.Theming;

/// <summary>The current special event as the themes see it: its name and the pictures it brings.</summary>
public interface ISpecialEvent
{
    string Name { get; }

    /// <summary>The picture of <paramref name="id"/> when it has loaded, else none.</summary>
    Sprite? TryGetSprite(SpecialEventSpriteId id);

    /// <summary>Calls back at once with the loaded picture, or keeps the callback until it has loaded.</summary>
    void GetSprite(SpecialEventSpriteId id, Action<Sprite?> callback);
}
