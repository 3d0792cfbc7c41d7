using Framework.Communication.V1.Impl;

namespace Fixtures.Clients;

/// <summary>
/// The request engine's settings with an answer limit of one second, so that a test of a host that takes the
/// connection and says nothing waits seconds rather than the program's limit for each silent attempt.
/// </summary>
public sealed class QuickSilence(int unansweredAttempts = 2) : WebRequestImpl.Config
{
    public override int AnswerTimeoutSeconds => 1;

    public override int UnansweredAttempts => unansweredAttempts;
}
