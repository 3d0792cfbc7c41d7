namespace Engine.Resources;

/// <summary>
/// Assets by path, without extension and case-sensitive ("Configurations/Game/GameModeConfig"): objects
/// registered in code, then files under the program's <c>Resources</c> folder. Text assets come from .json, .txt
/// and .xml files; a settings record is read from the JSON file into the requested type. Missing gives null.
/// </summary>
public interface IResources
{
    /// <summary>The asset at <paramref name="path"/> as a <typeparamref name="T"/>, or null when there is none.</summary>
    T? Load<T>(string path)
        where T : class;

    /// <summary>Loads the asset at the next drain of the main thread; the request is done from then on.</summary>
    ResourceRequest<T> LoadAsync<T>(string path)
        where T : class;
}
