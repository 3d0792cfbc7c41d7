using Engine.Injection;
using Vuzizo.Accounts;
using Vuzizo.Interface.Framework;
using Vuzizo.Table.Portraits;

namespace Vuzizo.Table.Robots;

/// <summary>Opens the persona panel of the computer player whose profile button was pressed (<see cref="GoToRobotProfileSignal"/>).</summary>
public sealed class BotProfileViewController : UIViewController<BotProfileView>
{
    /// <summary>The personas of the training table, in this order.</summary>
    public static readonly string[] Personas = ["Corvane", "Pellia", "Dorvik"];

    private readonly Dictionary<string, RobotInfo> _robots = new(StringComparer.Ordinal);
    private bool _built;

    [Inject]
    public IProfileImages ProfileImages { get; set; } = null!;

    /// <summary>How many times the persona table was built (once at most).</summary>
    public int BuildCount { get; private set; }

    public IReadOnlyDictionary<string, RobotInfo> Robots => _robots;

    public override void Initialize()
    {
        base.Initialize();
        Subscribe<GoToRobotProfileSignal>(signal => Show(signal.Profile));
    }

    /// <summary>
    /// Shows the persona of <paramref name="profile"/> with its avatar and polaroid. A robot outside the three personas
    /// shows its name and pictures without persona texts.
    /// </summary>
    public void Show(Profile profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        if (!_built)
        {
            foreach (var name in Personas)
            {
                _robots[name] = new RobotInfo(name);
            }

            _built = true;
            BuildCount++;
        }

        var info = _robots.TryGetValue(profile.Name, out var known) ? known : new RobotInfo { BotName = profile.Name };
        view.UpdateView(info);
        view.SetAvatarSprite(null);
        view.SetPolaroidSprite(null);
        ProfileImages.GetLargeAvatarImage(profile, view.SetAvatarSprite, IProfileImages.Small);
        if (profile is RobotProfile robot)
        {
            ProfileImages.GetPolaroidImage(robot, view.SetPolaroidSprite);
        }

        Show();
    }
}
