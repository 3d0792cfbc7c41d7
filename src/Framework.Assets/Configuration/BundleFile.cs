namespace Pelorin.AssetManager;

/// <summary>One file of a bundle: its path in the bundle (the identifier callers ask for) and its expected MD5.</summary>
/// <param name="Id">The path within the bundle.</param>
/// <param name="Md5">32 lower-case hexadecimal digits, compared exactly; empty for addressable keys.</param>
public sealed record BundleFile(string Id, string Md5);
