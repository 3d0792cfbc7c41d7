/*
 * Checks that the computer players load from the shipped configuration, that incomplete
 * configurations are refused with a telling message, and that a robot keeps its name.
 */
using Vuzizo.Accounts;
using Vuzizo.Rules.Tests.Support;

namespace Vuzizo.Tests.Accounts;

public class RobotProfilesTests
{
    [Fact]
    public void TheShippedConfiguration_NamesTheThreePersonasByTheirTextKeys()
    {
        var robots = RobotProfiles.Load(TestResources.Shipped());

        Assert.Equal(["Corvane", "Pellia", "Dorvik"], robots.Profiles.Select(p => p.Name));
        Assert.All(robots.Profiles, p => Assert.False(string.IsNullOrEmpty(p.Avatar) || string.IsNullOrEmpty(p.Polaroid)));
    }

    [Fact]
    public void AConfigurationWithFewerThanThreeRobotsOrANamelessOne_IsRejected()
    {
        var two = new RobotConfig { Robots = [new() { Name = "A" }, new() { Name = "B" }] };
        // The nameless entry is the second one, and the message calls it player 1 because it
        // counts from zero.
        var nameless = new RobotConfig { Robots = [new() { Name = "A" }, new() { Name = "" }, new() { Name = "C" }] };

        Assert.Contains("2 computer players", Assert.Throws<InvalidDataException>(() => RobotProfiles.FromConfig(two)).Message);
        Assert.Contains("computer player 1 has no name", Assert.Throws<InvalidDataException>(() => RobotProfiles.FromConfig(nameless)).Message);
    }

    [Fact]
    public void Load_WithoutTheResource_FailsNamingIt() =>
        Assert.Contains(RobotConfig.ResourcePath, Assert.Throws<InvalidDataException>(() => RobotProfiles.Load(TestResources.Empty())).Message);

    [Fact]
    public void ARobotsName_CannotBeOverwritten_ButItsAvatarReferenceCan()
    {
        // Held as a Profile on purpose: code that knows only the base type must not rename a robot
        // either. The assignment is ignored without an exception, while the avatar address changes
        // as usual.
        Profile robot = new RobotProfile("Pellia", "a", "p");
        Assert.Equal("a", robot.AvatarUrl);
        robot.Name = "Someone";
        robot.AvatarUrl = "url";

        Assert.Equal("Pellia", robot.Name);
        Assert.Equal("url", robot.AvatarUrl);
    }
}
