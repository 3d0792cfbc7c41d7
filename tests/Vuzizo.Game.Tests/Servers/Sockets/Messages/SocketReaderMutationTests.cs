/*
 * Feeds randomly damaged frames to SocketMessageHelper.ReadFrame and checks that it doesn't throw
 * and doesn't lose a frame with an object in it silently. Each round picks a valid seed, lets
 * Mutate cut, delete, insert or replace characters, and mostly puts a length in front. Whatever is
 * still accepted goes through Touch, which reads the derived properties, so a record that parses
 * but can't be converted fails as well. Counters at the end make sure that both accepted and
 * reported frames occurred often enough.
 */
using System.Text;
using Vuzizo.Game.Servers.Sockets.Messages;

namespace Vuzizo.Game.Tests.Servers.Sockets.Messages;

public class SocketReaderMutationTests
{
    /// <summary>
    /// The seeds are valid JSON before mutation. Together they hold a bare number value, nested
    /// objects, arrays, a flag written as text, and a chat text with quotes, braces and a bar.
    /// </summary>
    private static readonly string[] Seeds =
    [
        "{\"id\":7,\"key\":\"nextTurn\",\"value\":2}",
        "{\"id\":1,\"key\":\"startGame\",\"value\":{\"gameId\":\"12_1\",\"localMode\":\"true\",\"gameCount\":2}}",
        "[{\"id\":3,\"key\":\"playedCard\",\"value\":{\"firstPlayer\":1,\"lastPlayer\":2,\"lastCard\":{\"suit\":\"HEARTS\",\"rank\":\"TEN\"},"
            + "\"playedCards\":[{\"suit\":\"HEARTS\",\"rank\":\"ACE\"}],\"announcement\":\"Rebelote\"}},{\"id\":4,\"key\":\"trickEnd\"}]",
        "{\"id\":5,\"key\":\"roundEnd\",\"value\":{\"roundIndex\":2,\"last\":true,\"roundResults\":[{\"playersIndex\":[0,2],\"totalScore\":90,"
            + "\"roundScore\":{\"status\":[\"FAILED\"],\"total\":90,\"melds\":{\"total\":20,\"details\":{\"VUZIZO\":[20]}},\"bonus\":{\"DOUBLE\":1}}}]}}",
        "{\"id\":6,\"key\":\"chatMessage\",\"value\":{\"srcUserIndex\":2,\"message\":\"he said {\\\"a\\\"|1}\"}}",
        "{\"id\":8,\"key\":\"bidStatus\",\"value\":{\"lastBidder\":1,\"offers\":[{\"playerIndex\":1,\"trump\":\"SPADES\",\"goal\":90,\"options\":[\"DOUBLE\"]}]}}",
        "{\"id\":9,\"key\":\"alreadyJoined\",\"value\":[{\"userId\":\"a\",\"index\":0},{\"userId\":\"b\",\"index\":1,\"ai\":true}]}",
    ];

    /// <summary>
    /// These characters tend to change JSON structure instead of just spelling: brackets, quotes,
    /// the backslash, digits, and the letters of true, false and null. The accented letter takes
    /// two bytes in UTF-8 but counts as one character, so the byte length and the string length can
    /// differ.
    /// </summary>
    private const string Noise = "{}[]\",:|\\0123456789-.eE truefalsnul\u00e9\u0000x";

    [Fact]
    public void CorruptedAndTruncatedFramesNeverThrowAndEveryBadOneIsReported()
    {
        // The fixed seed repeats the same sequence of choices on each run of the same runtime, and
        // the failure messages name seed and round so that a frame can be found again.
        const int seed = 20261227;
        var random = new Random(seed);
        var (accepted, reported) = (0, 0);
        for (var round = 0; round < 5000; round++)
        {
            var payload = Mutate(Seeds[random.Next(Seeds.Length)], random);
            // About one frame in four goes without a length. The length is computed after the
            // mutation, so it fits the damaged payload and the damage lies in the JSON itself.
            var frame = random.Next(4) == 0 ? payload : Encoding.UTF8.GetByteCount(payload) + "|" + payload;
            var reports = new List<string>();
            List<ISocketMessage> messages;
            try
            {
                messages = SocketMessageHelper.ReadFrame(frame, reports.Add);
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"Seed {seed}, round {round}: the frame {frame} threw {e}");
            }

            // Without an opening brace a frame may be ignored silently, for instance after a cut
            // down to nothing, so only the others must leave a record or a report.
            if (frame.Contains('{'))
            {
                Assert.True(messages.Count + reports.Count > 0, $"Seed {seed}, round {round}: the frame {frame} gave no record and no report");
            }

            // These count frames, not records. One frame can raise both counters, when one member
            // of an array is read and another is reported.
            accepted += messages.Count > 0 ? 1 : 0;
            reported += reports.Count > 0 ? 1 : 0;
            foreach (var message in messages)
            {
                // Every conversion a game server reads must hold for whatever was accepted.
                Touch(message);
            }
        }

        // The corruption must exercise both paths, or the test proves nothing.
        Assert.True(accepted > 500 && reported > 500, $"Seed {seed}: {accepted} frames accepted, {reported} reported");
    }

    private static string Mutate(string text, Random random)
    {
        var builder = new StringBuilder(text);
        // The upper bound is exclusive, so there are one to three edits. A cut at position 0
        // empties the builder, and the loop then has to stop because no character is left to
        // remove or replace.
        var edits = random.Next(1, 4);
        for (var i = 0; i < edits && builder.Length > 0; i++)
        {
            var at = random.Next(builder.Length);
            switch (random.Next(4))
            {
                case 0:
                    builder.Length = at;
                    break;
                case 1:
                    builder.Remove(at, 1);
                    break;
                case 2:
                    builder.Insert(at, Noise[random.Next(Noise.Length)]);
                    break;
                default:
                    builder[at] = Noise[random.Next(Noise.Length)];
                    break;
            }
        }

        return builder.ToString();
    }

    private static void Touch(ISocketMessage message)
    {
        _ = message.Type;
        switch (message)
        {
            case PlayedCardMessage played:
                _ = played.LastCard;
                _ = MessageCardList(played.playedCards);
                break;
            case RoundEndMessage round:
                // Moves each seat by one place around the table of four: 0 becomes 3, 1 becomes 0,
                // 2 becomes 1 and 3 becomes 2. The results are read afterwards, so Team is derived
                // from the moved seats.
                round.ToLocalIndex(seat => (seat + 3) % 4);
                foreach (var result in round.roundResults ?? [])
                {
                    _ = result?.Team;
                    _ = result?.roundScore?.Score.TotalScore;
                    _ = result?.roundScore?.RoundOutcome;
                }

                break;
            case BidStatusMessage status:
                _ = status.NewOffer;
                break;
            case AlreadyJoinedMessage joined:
                _ = joined.value?.Count;
                break;
        }
    }

    /// <summary>
    /// The list is null when the mutation has spoiled the playedCards name, and it is passed on as
    /// it is, so ToCards has to return a list for null too.
    /// </summary>
    private static int MessageCardList(List<MessageCard>? cards) => MessageCard.ToCards(cards).Count;
}
