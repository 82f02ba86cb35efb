/*
 * Runs a real headless host through the preparation of a scene and checks what PreparedSceneFeed
 * reports as the scene grows. The fixture registers a plain scene, which is running, and a scene
 * built in three steps, which is prepared beside it. Each fixture step advances the host first and
 * then lets the feed follow the prepared scene, so the list of held things grows as the scene
 * does.
 */
using System.Collections;
using Zoo.Desktop.Rendering;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Desktop.Tests;

public sealed class PreparedSceneFeedTests
{
    /// <summary>
    /// Static, so the scene builder and the assertions refer to the same instances.
    /// </summary>
    static readonly Mesh Door = Primitives.Box();
    static readonly Mesh Tree = Primitives.Box();
    static readonly Picture Sign = new("sign", 4, 4);
    static readonly Picture Flag = new("flag", 4, 4);

    sealed class Fixture : IDisposable
    {
        public readonly GameHost Host;
        public readonly List<object> Held = new();
        public readonly PreparedSceneFeed Feed;

        public Fixture()
        {
            Host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Old" });
            Host.RegisterScene("Old", () => new GameObject("old").AddComponent<MeshRenderer>().Mesh = Primitives.Box());
            Host.RegisterScene("New", NewScene);
            Host.Start();
            // Meshes and pictures go into one list, so their order relative to each other can be
            // checked too.
            Feed = new PreparedSceneFeed(Held.Add, Held.Add);
        }

        // Three steps, each making what the feed should find after it.
        static IEnumerator NewScene()
        {
            new GameObject("door").AddComponent<MeshRenderer>().Mesh = Door;
            // Has neither mesh nor picture, so it must add nothing to the list.
            new GameObject("bare");
            yield return null;
            new GameObject("sign").AddComponent<Image>().Picture = Sign;
            yield return null;
            var tree = new GameObject("tree");
            tree.AddComponent<MeshRenderer>().Mesh = Tree;
            tree.AddComponent<Billboard>().Picture = Flag;
        }

        public void Step()
        {
            // The host must step first: the feed then sees what this very step made.
            Host.Step();
            Feed.Follow(Host.PreparedScene);
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void What_each_step_made_is_held_once_in_the_order_made_and_nothing_of_the_scene_running()
    {
        using var fixture = new Fixture();
        fixture.Step();
        Assert.Empty(fixture.Held);

        fixture.Host.PrepareScene("New");
        var after = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            fixture.Step();
            after.Add(fixture.Held.Count);
        }
        // Door, then Sign, then Tree and Flag together; the two further steps find nothing new.
        Assert.Equal([1, 2, 4, 4, 4], after);
        Assert.Equal([Door, Sign, Tree, Flag], fixture.Held);

        SceneManager.LoadScene("New");
        fixture.Step();
        Assert.Equal("New", fixture.Host.CurrentScene);
        // Switching to the prepared scene must not report its contents a second time.
        Assert.Equal(4, fixture.Held.Count);
    }

    [Fact]
    public void A_preparation_begun_again_is_read_from_its_start()
    {
        using var fixture = new Fixture();
        fixture.Host.PrepareScene("New");
        fixture.Step();
        fixture.Step();
        SceneManager.LoadScene("New");
        fixture.Step();

        fixture.Held.Clear();
        fixture.Host.PrepareScene("Old");
        // No step runs between the two calls, so the feed never follows "Old". It must still
        // notice that this "New" is another preparation and not go on from where it stood in the
        // first.
        fixture.Host.PrepareScene("New");
        for (var i = 0; i < 4; i++) fixture.Step();
        Assert.Equal([Door, Sign, Tree, Flag], fixture.Held);
    }
}
