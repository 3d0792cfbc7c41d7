using System.Runtime.InteropServices;

namespace Engine.Device;

/// <summary>The machine's model and operating system as text; <see cref="Read"/> asks the system.</summary>
public sealed record SystemFacts(string Model, string OperatingSystem)
{
    /// <summary>Reads the model from the firmware tables and the OS from os-release, with the kernel's description as fallback.</summary>
    public static SystemFacts Read()
    {
        var vendor = ReadLine("/sys/devices/virtual/dmi/id/sys_vendor");
        var product = ReadLine("/sys/devices/virtual/dmi/id/product_name");
        var model = string.Join(' ', new[] { vendor, product }.Where(s => !string.IsNullOrWhiteSpace(s)));
        var pretty = ReadOsRelease("/etc/os-release");
        var os = pretty is null ? RuntimeInformation.OSDescription : $"{pretty} ({RuntimeInformation.OSDescription})";
        return new SystemFacts(model.Length > 0 ? model : "Desktop PC", os);
    }

    private static string? ReadLine(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string? ReadOsRelease(string path)
    {
        var text = ReadLine(path);
        var line = text?.Split('\n').FirstOrDefault(l => l.StartsWith("PRETTY_NAME=", StringComparison.Ordinal));
        return line?["PRETTY_NAME=".Length..].Trim('"');
    }
}
