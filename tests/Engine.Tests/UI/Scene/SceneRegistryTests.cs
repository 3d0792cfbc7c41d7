/*
 * Checks additive scene loading: a scene is registered with a builder, a load request returns an
 * unfinished operation, and the next frame runs the builder and completes the operation. Builders
 * attach their nodes to the root of the scene they receive, and loaded scenes are listed in the
 * order they were requested.
 */
using Engine.UI.Scene;

namespace Engine.Tests.UI.Scene;

public class SceneRegistryTests
{
    private sealed class Probe : Component
    {
        public int Awakened { get; private set; }

        /// <summary>
        /// Counts instead of setting a flag, so waking twice would show.
        /// </summary>
        protected internal override void Awake() => Awakened++;
    }

    [Fact]
    public void An_additive_load_builds_the_scene_a_frame_later_and_completes_once()
    {
        var f = new UiFixture();
        var scenes = new SceneRegistry(f.World);
        scenes.Register("Scenes/Decorator", s => new Node("Managers").SetParent(s.Root));
        scenes.Register("UIPhone", s =>
        {
            var menu = new Node("MainMenu");
            menu.AddComponent<Probe>();
            menu.SetParent(s.Root);
        });
        var completions = new List<string>();

        var first = scenes.LoadSceneAdditive("Scenes/Decorator");
        var second = scenes.LoadSceneAdditive("UIPhone");
        // Only the first operation is observed, so the list must hold one name although two scenes
        // load.
        first.Completed += op => completions.Add(op.SceneName);
        Assert.False(first.IsDone);
        Assert.Equal(0, first.Progress);

        f.Frame();

        Assert.True(first.IsDone && second.IsDone);
        Assert.Equal(1, second.Progress);
        Assert.Equal(["Scenes/Decorator"], completions);
        Assert.Equal(["Scenes/Decorator", "UIPhone"], scenes.LoadedScenes.Select(s => s.Name));
        var menu = Assert.Single(scenes.GetSceneByName("UIPhone")!.RootObjects);
        Assert.Equal(1, menu.GetComponent<Probe>()!.Awakened);
        Assert.Equal(f.World.Root.Transform.Size, scenes.GetSceneByName("UIPhone")!.Root.Transform.Size);

        // Subscribing to a finished operation calls the handler at once, without a frame, and does
        // not call the earlier handler again.
        first.Completed += op => completions.Add("late " + op.SceneName);
        Assert.Equal(["Scenes/Decorator", "late Scenes/Decorator"], completions);
    }

    [Fact]
    public void Loading_an_unknown_scene_names_it()
    {
        var scenes = new SceneRegistry(new UiFixture().World);

        // The name is checked when the load is requested, so the caller gets the error and not a
        // later frame.
        var e = Assert.Throws<ArgumentException>(() => scenes.LoadSceneAdditive("Scenes/Nowhere"));

        Assert.Contains("Scenes/Nowhere", e.Message);
    }
}
