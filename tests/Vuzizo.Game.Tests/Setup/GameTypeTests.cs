/*
 * Checks the text ServerString gives for each listed GameType, including a value cast from 7,
 * which gives the same text as Standard.
 */
using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Tests.Setup;

public class GameTypeTests
{
    [Theory]
    [InlineData(GameType.Standard, "regular")]
    [InlineData(GameType.Training, "practice")]
    [InlineData(GameType.Tournament, "tournament")]
    [InlineData(GameType.SpecialEvent, "special")]
    [InlineData((GameType)7, "regular")]
    public void GameType_ServerString(GameType type, string text) => Assert.Equal(text, type.ServerString());
}
