namespace Framework.Assets.Addressables;

/// <summary>A reference to addressable content by key, made without loading anything.</summary>
public sealed class AssetReference
{
    public AssetReference(string runtimeKey)
    {
        ArgumentNullException.ThrowIfNull(runtimeKey);
        RuntimeKey = runtimeKey;
    }

    public string RuntimeKey { get; }

    public override string ToString() => $"asset reference {RuntimeKey}";
}
