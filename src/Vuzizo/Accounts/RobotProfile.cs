namespace Vuzizo.Accounts;

/// <summary>
/// The fixed persona of a computer player: a configured name (also the key of its texts), avatar and polaroid picture.
/// Its avatar reference starts as the configured avatar's name, which the avatar atlases hold. Writing
/// <see cref="Name"/> does not change what it reads.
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
        AvatarUrl = Avatar;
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
