using System.Reactive.Subjects;
using Engine.Threading;
using Framework.Core.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>A forced refresh waiting for the outcome of the next refresh.</summary>
internal sealed class ForcedRefreshRequest
{
    private readonly AsyncSubject<IRefreshedToken> _subject = new();

    public ForcedRefreshRequest(bool forceAccountLinking, Action<ForcedRefreshRequest> demand, MainThreadScheduler scheduler)
    {
        ForceAccountLinking = forceAccountLinking;
        Observable = _subject.DoOnDemand(() => demand(this)).ObserveOnMainThread(scheduler);
    }

    public bool ForceAccountLinking { get; }

    public IObservable<IRefreshedToken> Observable { get; }

    public bool IsAnswered { get; private set; }

    public void Succeed()
    {
        if (IsAnswered)
        {
            return;
        }

        IsAnswered = true;
        _subject.OnNext(TokenRefreshed.Instance);
        _subject.OnCompleted();
    }

    public void Fail(Exception error)
    {
        if (IsAnswered)
        {
            return;
        }

        IsAnswered = true;
        _subject.OnError(error);
    }
}
