namespace Vuzizo.App.Features.Menu;

/// <summary>What the menu's tasks share.</summary>
public static class MenuTasks
{
    /// <summary>A done callback that acts once, for a view that may both fail and be disposed.</summary>
    public static Action Once(Action done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var called = false;
        return () =>
        {
            if (called)
            {
                return;
            }

            called = true;
            done();
        };
    }
}
