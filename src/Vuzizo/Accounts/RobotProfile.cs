namespace Vuzizo.Accounts;

/// <summary>
/// The fixed persona of a computer player: a configured name (also the key of its texts), avatar and polaroid picture.
/// Writing <see cref="Name"/> does not change what it reads.
/// </summary>
public class RobotProfile : Profile
{
    private readonly string _name;

    public RobotProfile(string name, string avatar, string polaroid)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _name = name;
        Avatar = avatar ?? string.Empty;
        Polaroid = polaroid ?? string.Empty;
    }

    public override string Name
    {
        get => _name;
        set { }
    }

    /// <summary>The name of the configured avatar picture.</summary>
    public string Avatar { get; }

    /// <summary>The name of the configured polaroid picture.</summary>
    public string Polaroid { get; }
}
