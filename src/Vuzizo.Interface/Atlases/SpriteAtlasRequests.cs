using Engine.UI.Sprites;

namespace Vuzizo.Interface.Atlases;

/// <summary>How a loader of atlases answers the engine's request for one: at once when loaded, else once it is.</summary>
public static class SpriteAtlasRequests
{
    /// <summary>
    /// Answers <paramref name="callback"/> with the atlas of <paramref name="tag"/> from <paramref name="models"/>, adding
    /// a model for a tag not seen yet; a model still to load keeps the answer for when it has loaded (or failed).
    /// </summary>
    public static void Request(List<SpriteAtlasModel> models, string tag, Action<SpriteAtlas?> callback)
    {
        ArgumentNullException.ThrowIfNull(models);
        ArgumentNullException.ThrowIfNull(callback);
        var model = Find(models, tag);
        if (model is null)
        {
            model = new SpriteAtlasModel(tag);
            models.Add(model);
        }

        if (model.IsLoaded)
        {
            callback(model.Atlas);
            return;
        }

        model.LoadActions.Add(() => callback(Find(models, tag)?.Atlas));
    }

    /// <summary>The model of <paramref name="tag"/>, if any.</summary>
    public static SpriteAtlasModel? Find(List<SpriteAtlasModel> models, string tag) => models.Find(m => m.Tag == tag);
}
