using Engine.UI.Templates;

namespace Vuzizo.Social.Profile.Lists;

/// <summary>The row template of each kind of player row, which the view that carries the list provides.</summary>
public sealed class PlayerRowTemplates
{
    private readonly Dictionary<PlayerProfileListItemType, ViewTemplate> _templates = [];

    public ViewTemplate this[PlayerProfileListItemType type]
    {
        get => _templates.TryGetValue(type, out var template)
            ? template
            : throw new InvalidOperationException($"No row template is given for the player rows of kind {type}.");
        set => _templates[type] = value ?? throw new ArgumentNullException(nameof(value));
    }
}
