namespace Framework.Assets.Tests.Support;

/// <summary>A new folder under the system's temporary folder, deleted with everything in it on dispose.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vuzizo-assets-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
