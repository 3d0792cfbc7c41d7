namespace Engine.Storage;

/// <summary>
/// Text files in the data folder by relative path: save (creating folders), exists, read. Paths, which may come
/// from downloaded data, must stay inside the folder; any other is refused.
/// </summary>
public sealed class DataFiles
{
    /// <summary>The largest file read, ample for the listings and catalogues of downloaded data.</summary>
    public const int MaxFileBytes = 64 * 1024 * 1024;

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

    /// <summary>
    /// The file's text, or null when there is no such file. A file that is not a regular one, or is over
    /// <see cref="MaxFileBytes"/>, is a <see cref="DataFileException"/>, as is one the system does not let us read.
    /// </summary>
    public string? Read(string relativePath) => StoredFile.ReadText(_folder.PathOf(relativePath), MaxFileBytes);

    /// <summary>The file's bytes, or null when there is no such file; refused as <see cref="Read"/> refuses.</summary>
    public byte[]? ReadBytes(string relativePath) => StoredFile.ReadBytes(_folder.PathOf(relativePath), MaxFileBytes);

    public void Delete(string relativePath) => File.Delete(_folder.PathOf(relativePath));
}
