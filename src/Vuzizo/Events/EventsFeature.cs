using Vuzizo.App.Features;

namespace Vuzizo.Events;

/// <summary>The special events: their manager, which lives for the whole app.</summary>
public static class EventsFeature
{
    public static FeatureModule Module { get; } = new("Events")
    {
        AppInstallers = [() => new SpecialEventManagerInstaller()],
        Entries = [typeof(Tiles.SpecialEventMenuTile)],
    };
}
