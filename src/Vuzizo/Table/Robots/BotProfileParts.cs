using Engine.UI.Widgets;

namespace Vuzizo.Table.Robots;

/// <summary>The parts of the persona panel: the persona's name, level, age, home town and description, its avatar and its polaroid.</summary>
public sealed class BotProfileParts
{
    public required Label NameText { get; init; }

    public required Label LevelText { get; init; }

    public required Label AgeText { get; init; }

    public required Label LocationText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Image Avatar { get; init; }

    public required Image Polaroid { get; init; }
}
