/*
 * Tests Finalize, KillSafe and DOLocalRotateZ on tweens that the headless host's loop and clock
 * drive. The tweens write to _value and count in _completions, so an ending is judged by where the
 * value stopped and how often the callback ran. The constructor sets up the tween manager and the
 * console for each test, and Dispose ends the manager's attachment to the loop.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Tweening;
using Engine.UI.Scene;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Tests.App.EngineSide;

public sealed class TweenExtensionTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly IDisposable _tweening;
    private float _value;
    private int _completions;
    private readonly List<string> _warnings = [];

    public TweenExtensionTests()
    {
        var tweens = new TweenManager();
        // Tween.To and Tween.Sequence are given no manager, so this one must be in use before a
        // test creates a tween.
        TweenManager.Use(tweens);
        _tweening = tweens.Attach(_host.Loop, _host.Clock);
        EngineConsole.Use(_host.Console);
        _host.Console.LogMessageReceived += (text, _, type) =>
        {
            // Errors and exceptions are kept along with warnings, so an empty list means that only
            // plain logs came.
            if (type != LogType.Log)
            {
                _warnings.Add(text);
            }
        };
    }

    public void Dispose() => _tweening.Dispose();

    /// <summary>
    /// Complete jumps to 10 and calls back, CompleteInvokeOnly calls back with the value left at 0,
    /// and Kill, Basis and an undefined id end the tween silently.
    /// </summary>
    [Theory]
    [InlineData(TweenFinalizeId.Complete, 10f, 1)]
    [InlineData(TweenFinalizeId.CompleteInvokeOnly, 0f, 1)]
    [InlineData(TweenFinalizeId.Kill, 0f, 0)]
    [InlineData(TweenFinalizeId.Basis, 0f, 0)]
    [InlineData((TweenFinalizeId)9, 0f, 0)]
    public void Finalize_EndsTheTweenAsAsked(TweenFinalizeId id, float endValue, int completions)
    {
        var tween = Tween.To(() => _value, v => _value = v, 10f, 1f).OnComplete(() => _completions++);

        tween.Finalize(id);
        // A tween still alive would reach 10 in these frames, so they prove that it really ended.
        _host.Frames(90);

        Assert.False(tween.IsActive);
        Assert.Equal((endValue, completions), (_value, _completions));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CompleteInvokeOnly_OfATweenThatHasEnded_DoesNotCallItsCompletionAgain(bool killed)
    {
        var tween = Tween.To(() => _value, v => _value = v, 10f, 1f).OnComplete(() => _completions++);
        if (killed)
        {
            tween.Kill();
        }
        else
        {
            _host.Frames(90);
        }

        // This is 0 after a kill and 1 after a natural end; either way the count must not rise.
        var before = _completions;
        tween.Finalize(TweenFinalizeId.CompleteInvokeOnly);

        Assert.Equal(before, _completions);
    }

    [Fact]
    public void CompleteInvokeOnly_WithoutACallback_OnlyKills()
    {
        var tween = Tween.To(() => _value, v => _value = v, 10f, 1f);

        tween.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        ((Tween?)null).Finalize(TweenFinalizeId.Complete);

        Assert.False(tween.IsActive);
        // No frame ran before the ending, so the value is still at its start.
        Assert.Equal(0f, _value);
    }

    public static TheoryData<TweenFinalizeId, bool> NestedEnds => new()
    {
        // how it is ended, whether its sequence has run to its end first
        { TweenFinalizeId.Complete, true },
        { TweenFinalizeId.CompleteInvokeOnly, true },
        { TweenFinalizeId.Kill, true },
        { TweenFinalizeId.Complete, false },
        { TweenFinalizeId.CompleteInvokeOnly, false },
        { TweenFinalizeId.Kill, false },
    };

    // A box hands its fade to the caller's sequence and, at its next fade, ends the last one: that one belongs to the
    // sequence, which plays it to its end and calls its completion once, with no warning.
    [Theory]
    [MemberData(nameof(NestedEnds))]
    public void Finalize_OfATweenInASequence_LeavesItToTheSequence_WithoutAWarning(TweenFinalizeId id, bool sequenceEnded)
    {
        var inner = Tween.To(() => _value, v => _value = v, 10f, 1f).OnComplete(() => _completions++);
        var outer = Tween.Sequence().Append(inner);
        if (sequenceEnded)
        {
            _host.Frames(90);
        }

        inner.Finalize(id);
        // Neither call may cut the inner tween short: when the sequence is still running, the
        // value reaches 10 only through the frames that follow.
        inner.KillSafe(complete: true);
        _host.Frames(90);

        Assert.Empty(_warnings);
        Assert.False(outer.IsActive);
        Assert.Equal((10f, 1), (_value, _completions));
    }

    /// <summary>
    /// 270 is -90 plus one turn, 5 is 725 less two turns, and 45 already lies within one.
    /// </summary>
    [Theory]
    [InlineData(-90f, 90f, 270f)]
    [InlineData(725f, 0f, 5f)]
    [InlineData(45f, 90f, 45f)]
    public void DOLocalRotateZ_StartsFromTheAngleBroughtIntoOneTurn(float start, float end, float expectedStart)
    {
        var node = new Node("card");
        node.Transform.Rotation = start;

        var tween = node.Transform.DOLocalRotateZ(end, 1f);
        // A very short frame starts the tween, so that StartValue can be read before the rotation
        // has moved noticeably.
        _host.Frame(0.001f);

        Assert.Equal(expectedStart, tween.StartValue, 3);
        Assert.Same(node.Transform, tween.Target);
        _host.Frames(70);
        Assert.Equal(end, node.Transform.Rotation, 3);
    }
}
