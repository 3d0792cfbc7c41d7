/*
 * Prepares a SpriteSwapper whose four atlases are loaded by the time the constructor returns. The
 * atlases come from FakeAddressables, and one host frame lets the atlas manager, a tickable of the
 * loop, work through the loads. A test then sets Events.Current to a SpecialEvent and decides with
 * Load when that event's sprites arrive.
 */
using Engine.Hosting;
using Engine.UI.Sprites;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Theming;

namespace Vuzizo.Interface.Tests.Support;

/// <summary>A sprite swapper over loaded shared, shared raw, tournament and card atlases, with a settable special event.</summary>
internal sealed class ThemeBed
{
    public ThemeBed()
    {
        var builtIn = new FakeAddressables();
        builtIn.Assets["Shared.spriteatlas"] = Atlases.Of("Shared", "Panel", "Button", "ButtonPressed", "ButtonDisabled");
        builtIn.Assets["SharedRaw.spriteatlas"] = Atlases.Of("SharedRaw", "Felt");
        // Tournament repeats names from Shared but has no ButtonDisabled, so both a replaced and a
        // missing picture can be tried.
        builtIn.Assets["Tournament.spriteatlas"] = Atlases.Of("Tournament", "Panel", "Button", "ButtonPressed");
        builtIn.Assets["Card.spriteatlas"] = Atlases.Of("Card", "CardBack", "CardBackCoinche", "CardBackVuzizo", "CardHeartsAce");
        // This asset manager holds no assets and rejects each load, which leaves the built-in
        // content as the only source.
        AtlasManager = new SpriteAtlasManager(new FakeAssetManager("assets"), builtIn);
        Host.Loop.AddTickable(AtlasManager);
        foreach (var tag in new[] { "Shared", "SharedRaw", "Tournament", "Card" })
        {
            AtlasManager.LoadAsync(tag);
        }

        Host.Frame();
        Swapper = new SpriteSwapper(AtlasManager, Events);
    }

    public HeadlessHost Host { get; } = new();

    public SpriteAtlasManager AtlasManager { get; }

    public SpecialEvents Events { get; } = new();

    public SpriteSwapper Swapper { get; }

    internal sealed class SpecialEvents : ISpecialEventSource
    {
        public ISpecialEvent? Current { get; set; }
    }

    internal sealed class SpecialEvent(string name) : ISpecialEvent
    {
        private readonly List<(SpecialEventSpriteId Id, Action<Sprite?> Callback)> _waiting = [];

        public Dictionary<SpecialEventSpriteId, Sprite> Loaded { get; } = [];

        public string Name => name;

        public Sprite? TryGetSprite(SpecialEventSpriteId id) => Loaded.GetValueOrDefault(id);

        public void GetSprite(SpecialEventSpriteId id, Action<Sprite?> callback)
        {
            // A loaded sprite is handed over within the call; otherwise the callback waits until
            // Load brings that id.
            if (Loaded.TryGetValue(id, out var sprite))
            {
                callback(sprite);
            }
            else
            {
                _waiting.Add((id, callback));
            }
        }

        public void Load(SpecialEventSpriteId id, Sprite sprite)
        {
            // The sprite is stored before the callbacks run, so one that asks for the same id
            // again gets it at once instead of joining the waiting list.
            Loaded[id] = sprite;
            // ToList takes a copy, because a callback may call GetSprite for another id and add to
            // _waiting during the loop.
            foreach (var (waitingId, callback) in _waiting.Where(w => w.Id == id).ToList())
            {
                callback(sprite);
            }

            // Served callbacks are dropped, so a second Load of the same id does not call them
            // again.
            _waiting.RemoveAll(w => w.Id == id);
        }
    }
}
