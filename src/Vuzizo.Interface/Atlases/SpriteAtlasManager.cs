using Engine.Injection;
using Engine.Promises;
using Engine.UI.Sprites;
using Framework.Assets.Addressables;
using Framework.Core.V1;
using Pelorin.AssetManager.Api;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Interface.Atlases;

/// <summary>
/// Loads the app's sprite atlases and looks pictures up in them by name. Until the asset manager reports its first
/// successful initialisation the atlases come from the content built into the program; afterwards through the asset
/// manager. A failed load is retried by the next frames, at most <see cref="LoadFailsMax"/> times per atlas. Screens,
/// list cells and the table reach it through <see cref="Instance"/>. Main thread only.
/// </summary>
public sealed class SpriteAtlasManager : IInitializable, ITickable
{
    /// <summary>Failures after which an atlas is not tried again until its count is reset.</summary>
    public const int LoadFailsMax = 3;

    private const string CloneSuffix = "(Clone)";

    private static readonly Ambient<SpriteAtlasManager> Published = new();

    private readonly IAssetManager _assetManager;
    private readonly IAddressableSystem _builtIn;
    private readonly List<SpriteAtlasModel> _models = [];
    private bool _hasInitializedAssetManager;

    public SpriteAtlasManager(IAssetManager assetManager, IAddressableSystem builtIn)
    {
        _assetManager = assetManager ?? throw new ArgumentNullException(nameof(assetManager));
        _builtIn = builtIn ?? throw new ArgumentNullException(nameof(builtIn));
    }

    /// <summary>The manager of the running app, set by <see cref="Initialize"/>.</summary>
    public static SpriteAtlasManager Instance =>
        Published.Value ?? throw new InvalidOperationException("No sprite atlas manager has been initialised yet.");

    /// <summary>The atlases known so far, one model per tag.</summary>
    public IReadOnlyList<SpriteAtlasModel> Models => _models;

    /// <summary>True once the asset manager has reported a successful initialisation; atlases then load through it.</summary>
    public bool HasInitializedAssetManager => _hasInitializedAssetManager;

    /// <summary>Publishes the manager. (The engine resolves no atlas references of its own, so nothing calls <see cref="OnAtlasRequested"/> from there.)</summary>
    public void Initialize() => Published.Use(this);

    public void LoadAsync(SpriteAtlasId id, int variant = 0, Action? onDone = null) => LoadAsync(id.ToString(), variant, onDone);

    /// <summary>
    /// Queues the loading of the atlas of <paramref name="tag"/> for the next frame and calls <paramref name="onDone"/>
    /// once it is loaded, at once when it already is. Asking for another positive variant replaces the tag's model.
    /// </summary>
    public void LoadAsync(string tag, int variant = 0, Action? onDone = null)
    {
        ArgumentNullException.ThrowIfNull(tag);
        var model = Find(tag);
        if (model is null)
        {
            model = new SpriteAtlasModel(tag, variant);
            _models.Add(model);
        }

        if (variant < 1 || variant == model.Variant)
        {
            if (model.IsLoaded)
            {
                onDone?.Invoke();
                return;
            }

            if (!model.IsLoading)
            {
                model.Fails = 0;
            }
        }
        else
        {
            // The old model keeps its waiting callbacks and any load under way.
            _models.Remove(model);
            model = new SpriteAtlasModel(tag, variant);
            _models.Add(model);
        }

        model.LoadActions.Add(onDone);
    }

    /// <summary>The loads of the atlas of <paramref name="tag"/> failed as often as they may: nothing more will come of waiting for it.</summary>
    public bool HasGivenUp(string tag) => Find(tag) is { } model && !model.IsLoaded && !model.IsLoading && model.Fails >= LoadFailsMax;

    /// <summary>Switches loading to the asset manager and gives every atlas its tries again.</summary>
    public void OnAssetManagerInitializeSuccess()
    {
        _hasInitializedAssetManager = true;
        foreach (var model in _models)
        {
            model.Fails = 0;
        }
    }

    public Sprite? GetSprite(string name, SpriteAtlasId id) => GetSprite(name, id.ToString());

    /// <summary>The picture of that name from the loaded atlas of the tag, or none when the atlas is unknown, not loaded or lacks it.</summary>
    public Sprite? GetSprite(string name, string tag)
    {
        ArgumentNullException.ThrowIfNull(name);
        var atlas = Find(tag)?.Atlas;
        if (atlas?.GetSprite(WithoutExtension(name)) is not { } found)
        {
            return null;
        }

        return found.Rename(found.Name.Replace(CloneSuffix, string.Empty, StringComparison.Ordinal));
    }

    public void GetSprite(string name, SpriteAtlasId id, Action<Sprite?> onDone) => GetSprite(name, id.ToString(), onDone);

    /// <summary>Loads the atlas of the tag when needed, then calls <paramref name="onDone"/> with the picture or none.</summary>
    public void GetSprite(string name, string tag, Action<Sprite?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        LoadAsync(tag, 0, () => onDone(GetSprite(name, tag)));
    }

    public void GetSprite(string name, IEnumerable<SpriteAtlasId>? ids, Action<Sprite?> onDone) =>
        GetSprite(name, ids?.Select(id => id.ToString()).ToArray(), onDone);

    /// <summary>Looks the name up in the atlases of the tags one after the other, loading each as needed; none when no atlas has it.</summary>
    public void GetSprite(string name, string[]? tags, Action<Sprite?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        GetSpriteFrom(name, tags ?? [], 0, onDone);
    }

    /// <summary>The engine's request for an atlas one of its pictures refers to: answered at once when loaded, else once it is.</summary>
    public void OnAtlasRequested(string tag, Action<SpriteAtlas?> action) => SpriteAtlasRequests.Request(_models, tag, action);

    /// <summary>Starts loading every atlas that is neither loaded nor loading and has failed fewer than three times.</summary>
    public void Tick() => StartLoads(LoadFailsMax);

    /// <summary>
    /// Starts loading every atlas asked for since the last start that has not been tried yet; a failed one waits for
    /// the next <see cref="Tick"/>, so that its retries keep their pace of one a frame.
    /// </summary>
    public void StartNewLoads() => StartLoads(1);

    private void StartLoads(int failsBelow)
    {
        // Twice a frame, and nearly always with nothing to start: the list is copied (a load's answer may add to it)
        // only when there is a load to start.
        if (!AnyStartable(failsBelow))
        {
            return;
        }

        foreach (var model in _models.ToArray())
        {
            if (Startable(model, failsBelow))
            {
                Load(model);
            }
        }
    }

    private bool AnyStartable(int failsBelow)
    {
        foreach (var model in _models)
        {
            if (Startable(model, failsBelow))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Startable(SpriteAtlasModel model, int failsBelow) =>
        !model.IsLoaded && !model.IsLoading && model.Fails < failsBelow;

    private void Load(SpriteAtlasModel model)
    {
        model.IsLoading = true;
        var throughAssetManager = _hasInitializedAssetManager;
        // The built-in catalogue readies itself on first use, as the engine's addressable loads do.
        var load = throughAssetManager
            ? _assetManager.Get<SpriteAtlas>(model.Identifier)
            : _builtIn.Initialize().Then(() => _builtIn.LoadAsset<SpriteAtlas>(model.Identifier));
        load.Done(atlas => Loaded(model, atlas), error => Failed(model, error, throughAssetManager));
    }

    private static void Loaded(SpriteAtlasModel model, SpriteAtlas atlas)
    {
        model.IsLoading = false;
        model.Atlas = atlas;
        var waiting = model.LoadActions.ToArray();
        model.LoadActions.Clear();
        foreach (var action in waiting)
        {
            action?.Invoke();
        }
    }

    private void Failed(SpriteAtlasModel model, Exception error, bool throughAssetManager)
    {
        model.IsLoading = false;
        model.Fails++;
        var gap = throughAssetManager ? "  " : " ";
        Log.Error($"SpriteAtlasManager ## {error.Message}! Id: {model.Id}, Tag: {model.Tag},{gap}Variant: {model.Variant}");
        if (_models.Contains(model))
        {
            return;
        }

        var replacement = Find(model.Tag);
        if (replacement is null)
        {
            Log.Error($"SpriteAtlasManager ## SpriteAtlasModel got removed without replacement! Id: {model.Id}, Tag: {model.Tag}, Variant: {model.Variant}");
            _models.Add(model);
            return;
        }

        var waiting = model.LoadActions.ToArray();
        model.LoadActions.Clear();
        if (replacement.IsLoaded)
        {
            foreach (var action in waiting)
            {
                action?.Invoke();
            }
        }
        else
        {
            replacement.LoadActions.AddRange(waiting);
        }
    }

    private void GetSpriteFrom(string name, string[] tags, int index, Action<Sprite?> onDone)
    {
        if (index >= tags.Length)
        {
            onDone(null);
            return;
        }

        GetSprite(name, tags[index], sprite =>
        {
            if (sprite is not null)
            {
                onDone(sprite);
            }
            else
            {
                GetSpriteFrom(name, tags, index + 1, onDone);
            }
        });
    }

    private SpriteAtlasModel? Find(string tag) => SpriteAtlasRequests.Find(_models, tag);

    /// <summary>The name an atlas holds a picture under: the name asked for without its extension (a last "." followed by at least one character and no "/").</summary>
    public static string WithoutExtension(string name)
    {
        var dot = name.LastIndexOf('.');
        return dot >= 0 && dot < name.Length - 1 && name.IndexOf('/', dot) < 0 ? name[..dot] : name;
    }
}
