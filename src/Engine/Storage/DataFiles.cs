namespace Engine.Storage;

/// <summary>
/// Text files in the data folder by relative path: save (creating folders), exists, read. Paths, which may come
/// from downloaded data, must stay inside the folder; any other is refused.
/// </summary>
public sealed class DataFiles
{
    private readonly DataFolder _folder;

    public DataFiles(DataFolder folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        _folder = folder;
    }

    /// <summary>Writes <paramref name="text"/> as UTF-8 without BOM, atomically, creating the folders on the way.</summary>
    public void Save(string relativePath, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        AtomicFile.WriteAllText(_folder.PathOf(relativePath), text);
    }

    public bool Exists(string relativePath) => File.Exists(_folder.PathOf(relativePath));

    /// <summary>The file's text, or null when there is no such file.</summary>
    public string? Read(string relativePath)
    {
        var path = _folder.PathOf(relativePath);
        return File.Exists(path) ? File.ReadAllText(path, AtomicFile.Utf8) : null;
    }

    public void Delete(string relativePath) => File.Delete(_folder.PathOf(relativePath));
}
