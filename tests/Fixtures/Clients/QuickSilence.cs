using Framework.Communication.V1.Impl;

namespace Fixtures.Clients;

/// <summary>
/// The request engine's settings with an answer limit of a second or a few, so that a test of a host that takes the
/// connection and says nothing waits seconds rather than the program's limit for each silent attempt. A test whose
/// host does answer some attempts gives a longer limit, which a loaded machine's loopback answer keeps within.
/// </summary>
public sealed class QuickSilence(int unansweredAttempts = 2, int answerSeconds = 1) : WebRequestImpl.Config
{
    public override int AnswerTimeoutSeconds => answerSeconds;

    public override int UnansweredAttempts => unansweredAttempts;
}
