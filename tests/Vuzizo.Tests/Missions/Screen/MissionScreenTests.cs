using Vuzizo.Missions;

namespace Vuzizo.Tests.Missions.Screen;

/// <summary>The missions screen over the real managers: what it shows on opening, its claims and its countdowns.</summary>
public sealed class MissionScreenTests
{
    private readonly MissionScreenBed _bed = new();

    [Fact]
    public void Opening_ShowsTheMissionsOnTheirTiles()
    {
        _bed.WithMissions(MissionScreenBed.SecondsFromNow(TimeSpan.FromHours(5)), 2,
                MissionScreenBed.Mission("a", 3, 3), MissionScreenBed.Mission("b", 1, 3))
            .WithQuest(MissionScreenBed.QuestOf(1, 1, 5, MissionScreenBed.SecondsFromNow(TimeSpan.FromDays(2)), 1, 10, 20, 30))
            .Start().Open();

        Assert.Equal(["a", "b", "EMPTY_MODEL_2", "EMPTY_MODEL_3"], _bed.Tiles.Select(t => t.MissionModel.Id));
    }
}
