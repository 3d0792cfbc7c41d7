using Engine.Hosting;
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

    public TweenExtensionTests()
    {
        var tweens = new TweenManager();
        TweenManager.Use(tweens);
        _tweening = tweens.Attach(_host.Loop, _host.Clock);
    }

    public void Dispose() => _tweening.Dispose();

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
        Assert.Equal(0f, _value);
    }

    [Theory]
    [InlineData(-90f, 90f, 270f)]
    [InlineData(725f, 0f, 5f)]
    [InlineData(45f, 90f, 45f)]
    public void DOLocalRotateZ_StartsFromTheAngleBroughtIntoOneTurn(float start, float end, float expectedStart)
    {
        var node = new Node("card");
        node.Transform.Rotation = start;

        var tween = node.Transform.DOLocalRotateZ(end, 1f);
        _host.Frame(0.001f);

        Assert.Equal(expectedStart, tween.StartValue, 3);
        Assert.Same(node.Transform, tween.Target);
        _host.Frames(70);
        Assert.Equal(end, node.Transform.Rotation, 3);
    }
}
