using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>A manager of its own per test, a value to animate and a log of callbacks.</summary>
public abstract class TweenFixture
{
    protected TweenFixture()
    {
        Manager = new TweenManager();
        TweenManager.Use(Manager);
    }

    protected TweenManager Manager { get; }

    protected float Value { get; set; }

    protected List<string> Log { get; } = new();

    protected Tweener<float> ValueTo(float end, float duration) => Tween.To(() => Value, v => Value = v, end, duration);

    /// <summary>Steps frames of <paramref name="delta"/> seconds, engine and unscaled time alike.</summary>
    protected void Frames(int count, float delta)
    {
        for (var i = 0; i < count; i++)
        {
            Manager.Update(delta, delta);
        }
    }

    protected void Frame(float delta) => Manager.Update(delta, delta);

    protected T Logged<T>(T tween, string name)
        where T : Tween =>
        tween.OnStart(() => Log.Add(name + ".start"))
            .OnStepComplete(() => Log.Add(name + ".step"))
            .OnComplete(() => Log.Add(name + ".complete"))
            .OnKill(() => Log.Add(name + ".kill"));
}
