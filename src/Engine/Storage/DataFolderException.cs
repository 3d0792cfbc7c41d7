namespace Engine.Storage;

/// <summary>The data folder cannot be chosen, created or written; the message says which folder and what is wrong.</summary>
public sealed class DataFolderException : IOException
{
    public DataFolderException(string? folderPath, string message, Exception? inner = null)
        : base(message, inner)
    {
        FolderPath = folderPath;
    }

    /// <summary>The folder, or null when none could be chosen.</summary>
    public string? FolderPath { get; }
}
