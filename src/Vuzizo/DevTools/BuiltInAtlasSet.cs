using Engine.Hosting;
using Engine.UI.Sprites;
using Engine.UI.Templates;
using Framework.Assets.Addressables;
using Pelorin.Common.Network.V1;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.DevTools;

/// <summary>
/// The sprite atlases of the development scenes: the program's built-in pictures behind the app's atlas manager,
/// read from a built-in catalogue and never downloaded. The atlases named at start are loaded once the catalogue is read.
/// </summary>
public sealed class BuiltInAtlasSet
{
    private BuiltInAtlasSet(AddressableSystem addressables, SpriteAtlasManager atlases)
    {
        Addressables = addressables;
        Atlases = atlases;
    }

    public AddressableSystem Addressables { get; }

    public SpriteAtlasManager Atlases { get; }

    public static BuiltInAtlasSet Start(EngineHost engine, SpriteRegistry sprites, params SpriteAtlasId[] loaded)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(sprites);
        var content = new BuiltInContent();
        BuiltInAtlases.Register(content, sprites);
        var addressables = new AddressableSystem(content, engine.Dispatcher, new NoDownloads(), engine.Context.Routines);
        var atlases = new SpriteAtlasManager(new BuiltInTemplateAssets(new TemplateRegistry()), addressables);
        addressables.Initialize().Done(() =>
        {
            foreach (var id in loaded)
            {
                atlases.LoadAsync(id);
            }
        });
        return new BuiltInAtlasSet(addressables, atlases);
    }

    private sealed class NoDownloads : WebRequest.Factory.IRoutineBased
    {
        public WebRequest.IRoutineBased Create(WebRequest.Specification description) =>
            throw new NotSupportedException("The development scenes download nothing: their pictures are built in.");
    }
}
