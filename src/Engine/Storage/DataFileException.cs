namespace Engine.Storage;

/// <summary>
/// A file of the data folder cannot be used: it cannot be read or opened, it is a folder, or it is a symbolic link
/// where none is followed. The message names the file and what is wrong.
/// </summary>
public sealed class DataFileException : IOException
{
    public DataFileException(string filePath, string message, Exception? inner = null)
        : base(message, inner)
    {
        FilePath = filePath;
    }

    public string FilePath { get; }
}
