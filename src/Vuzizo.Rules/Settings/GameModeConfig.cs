using Engine.Resources;

namespace Vuzizo.Rules.Settings;

/// <summary>The game mode configuration resource "Configurations/Game/GameModeConfig": one settings record per variant.</summary>
public class GameModeConfig
{
    /// <summary>The resource path, without extension.</summary>
    public const string ResourcePath = "Configurations/Game/GameModeConfig";

    public List<GameModeSettings> Modes { get; set; } = [];

    /// <summary>Reads and validates the configuration resource; fails when it is missing or invalid.</summary>
    public static GameModeConfig Load(IResources resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var config = resources.Load<GameModeConfig>(ResourcePath)
            ?? throw new InvalidDataException($"The resource {ResourcePath} is missing.");
        config.Validate();
        return config;
    }

    /// <summary>The settings of a variant; fails when the configuration has none for it.</summary>
    public GameModeSettings Get(GameVariantId variant) =>
        Modes.FirstOrDefault(m => m.Variant == variant)
        ?? throw new KeyNotFoundException($"{ResourcePath} has no settings for the variant {variant}.");

    /// <summary>Fails unless every variant has exactly one valid settings record.</summary>
    public void Validate()
    {
        foreach (var settings in Modes)
        {
            settings.Validate();
        }

        foreach (var variant in Enum.GetValues<GameVariantId>())
        {
            var count = Modes.Count(m => m.Variant == variant);
            if (count != 1)
            {
                throw new InvalidDataException($"{ResourcePath} holds {count} settings records for the variant {variant} instead of one.");
            }
        }
    }
}
