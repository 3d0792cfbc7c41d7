using Engine.Storage;

namespace Pelorin.AssetManager;

/// <summary>
/// Files on the persistent data folder by relative path, as the device copies of bundles need them. Writes are atomic
/// (a crash leaves the old file or the new one, never a part), and no path may lead out of the folder.
/// </summary>
public class StorageService
{
    private readonly DataFolder _folder;
    private readonly DataFiles _files;

    public StorageService(DataFolder folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        _folder = folder;
        _files = new DataFiles(folder);
    }

    /// <summary>Writes the bytes, creating the folders on the way and replacing an existing file.</summary>
    public virtual void Save(string path, byte[] fileData)
    {
        ArgumentNullException.ThrowIfNull(fileData);
        AtomicFile.Write(FullPathOf(path), stream => stream.Write(fileData));
    }

    /// <summary>As <see cref="Save"/>, writing the text as UTF-8 without a byte-order mark.</summary>
    public virtual void SaveText(string path, string fileData) => _files.Save(path, fileData);

    public virtual bool Exists(string path) => _files.Exists(path);

    /// <summary>The file's text, or null when there is no file.</summary>
    public virtual string? GetText(string path) => _files.Read(path);

    /// <summary>
    /// The file's bytes, or null when there is no file. What is not a regular file, or is larger than
    /// <see cref="DataFiles.MaxFileBytes"/>, is refused with a <see cref="DataFileException"/>, as the text files are.
    /// </summary>
    public virtual byte[]? Get(string path) => _files.ReadBytes(path);

    /// <summary>The full path of a relative path; throws when it would leave the data folder.</summary>
    public virtual string FullPathOf(string path) => _folder.PathOf(path);
}
