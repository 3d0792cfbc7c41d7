using Engine.Injection;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Framework.Assets.Addressables;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.App.Interface;

/// <summary>
/// Answers the atlas requests of a scene that artists build without the app's atlas manager: one model per tag, a
/// load started each frame for every atlas neither loaded nor loading, and the waiting requests answered in order
/// once it is there. An atlas is no longer tried after <see cref="LoadFailsMax"/> failed loads.
/// </summary>
public sealed class AtlasLoaderForArtists : Component
{
    public const int LoadFailsMax = 3;

    private readonly List<SpriteAtlasModel> _models = [];

    [Inject]
    public ISpriteAtlasRequests Requests { get; set; } = null!;

    [Inject]
    public IAddressableSystem Catalogue { get; set; } = null!;

    /// <summary>The atlases asked for so far, in the order first asked.</summary>
    public IReadOnlyList<SpriteAtlasModel> Models => _models;

    protected override void Awake() => Requests.AtlasRequested += OnAtlasRequested;

    protected override void OnDestroy() => Requests.AtlasRequested -= OnAtlasRequested;

    protected override void Update()
    {
        foreach (var model in _models.ToArray())
        {
            if (!model.IsLoaded && !model.IsLoading && model.Fails < LoadFailsMax)
            {
                Load(model);
            }
        }
    }

    private void OnAtlasRequested(string tag, Action<SpriteAtlas?> callback) => SpriteAtlasRequests.Request(_models, tag, callback);

    private void Load(SpriteAtlasModel model)
    {
        model.IsLoading = true;
        Catalogue.LoadAsset<SpriteAtlas>(model.Tag + ".spriteatlas").Done(
            atlas =>
            {
                model.IsLoading = false;
                model.Atlas = atlas;
                var waiting = model.LoadActions.ToArray();
                model.LoadActions.Clear();
                foreach (var action in waiting)
                {
                    action?.Invoke();
                }
            },
            error =>
            {
                // The waiting requests stay for the next try.
                model.IsLoading = false;
                model.Fails++;
                EngineConsole.LogError(string.Format(
                    System.Globalization.CultureInfo.InvariantCulture, "{0}! Id: {1}, Tag: {2}, Variant: {3}", error.Message, model.Id, model.Tag, model.Variant));
            });
    }

    private SpriteAtlasModel? Find(string tag) => SpriteAtlasRequests.Find(_models, tag);
}
