using System.Globalization;
using System.Reflection;

namespace Engine.Device;

/// <summary>The program's three-part version (x.y.z), taken from the build, never the four-part assembly version.</summary>
public static class AppVersion
{
    /// <summary>The version of <paramref name="assembly"/>: its informational version, else its file version, cut to three parts.</summary>
    public static string Of(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        var file = assembly.GetCustomAttribute<AssemblyFileVersionAttribute>()?.Version;
        return TryThreeParts(informational) ?? TryThreeParts(file) ?? TryThreeParts(assembly.GetName().Version?.ToString())
            ?? throw new InvalidOperationException($"{assembly.GetName().Name} carries no version.");
    }

    /// <summary>The first three numeric parts of a version text ("1.4.2+abc" and "1.4.2.0" give "1.4.2"); null when there are none.</summary>
    public static string? TryThreeParts(string? version)
    {
        if (string.IsNullOrWhiteSpace(version))
        {
            return null;
        }

        var core = version.Split('+', '-')[0];
        var parts = core.Split('.');
        var numbers = new int[3];
        for (var i = 0; i < 3; i++)
        {
            if (i < parts.Length)
            {
                if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                {
                    return null;
                }
            }
        }

        return string.Join('.', numbers);
    }
}
