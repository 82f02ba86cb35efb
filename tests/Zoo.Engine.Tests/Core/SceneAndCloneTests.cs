/*
 * Checks copying of object trees and switching between scenes. The cloning test fills a template
 * with references to its own child and to an outside object, then verifies which ones follow the
 * copy and which stay shared. The scene test registers two scenes by name, requests a switch and
 * looks up objects by name to see what survived.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

public class SceneAndCloneTests
{
    [Serializable]
    public sealed class Links
    {
        /// <summary>
        /// Sits one level down in a nested object, so the copy has to follow references below the
        /// component's own fields.
        /// </summary>
        public GameObject? Target;
    }

    sealed class Pointer : Behaviour
    {
        public ActionList OnUse = new();
        public Transform? Child;
        public GameObject? Outside;
        public List<Transform> Many = new();
        public Links Record = new();
        public int AwakeCount;
        protected override void Awake() => AwakeCount++;
    }

    [Fact]
    public void Instantiate_copies_the_hierarchy_and_remaps_inside_references()
    {
        GameObject? template = null, outside = null;
        using var host = TestHost.Create(() =>
        {
            outside = new GameObject("outside");
            // A template stays outside the live scene: its components are not woken and a search
            // by name does not find it.
            template = GameObject.CreateTemplate("food");
            var child = new GameObject("mesh", template.Transform);
            var p = template.AddComponent<Pointer>();
            // The child is referenced directly, through a list and through the nested record,
            // while the outside object is not part of the template.
            p.Child = child.Transform;
            p.Outside = outside;
            p.Many.Add(child.Transform);
            p.Record.Target = child;
        });
        var original = template!.GetComponent<Pointer>()!;
        Assert.Equal(0, original.AwakeCount);
        Assert.Null(host.Find("food"));

        var copy = GameObject.Instantiate(template);
        var p = copy.GetComponent<Pointer>()!;
        Assert.Equal("food(Clone)", copy.Name);
        Assert.True(copy.ActiveInHierarchy);
        Assert.Equal(1, p.AwakeCount);
        // References into the copied tree point to the matching object of the copy, and those
        // leading out of it keep their target.
        Assert.Same(copy.Transform.GetChild(0), p.Child);
        Assert.Same(outside, p.Outside);
        Assert.Same(copy.Transform.GetChild(0), p.Many[0]);
        // The list itself is duplicated too; a shared one would let a change in one object show up
        // in the other.
        Assert.NotSame(original.Many, p.Many);
        Assert.Same(copy.Transform.GetChild(0).GameObject, p.Record.Target);
        Assert.NotSame(original.Record, p.Record);
        // Remapping must write to the copy only and leave the template's own links as they were.
        Assert.Same(template.Transform.GetChild(0), original.Child);

        var runs = 0;
        original.OnUse.Add(() => runs++);
        // This copy is made after the handler was added, so it starts with that handler in a list
        // of its own.
        var second = GameObject.Instantiate(template).GetComponent<Pointer>()!;
        second.OnUse.Add(() => runs += 10);
        original.OnUse.Invoke();
        // The handler added to the copy did not reach the original, so only 1 is counted.
        Assert.Equal(1, runs);
        second.OnUse.Invoke();
        // The copy runs the inherited handler and its own: 1 + 1 + 10 = 12.
        Assert.Equal(12, runs);
    }

    [Fact]
    public void Scene_load_replaces_the_scene_but_keeps_survivors_with_their_children()
    {
        using var host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "One" });
        host.RegisterScene("One", () =>
        {
            new GameObject("plain");
            var keeper = new GameObject("keeper");
            new GameObject("kept child", keeper.Transform);
            // Only the parent is marked; the child survives because it belongs to it.
            GameObject.DontDestroyOnLoad(keeper);
        });
        host.RegisterScene("Two", () => new GameObject("second"));
        host.Start();
        // The switch is only requested here and happens during the next step, so the current scene
        // can finish its frame.
        SceneManager.LoadScene("Two");
        Assert.Equal("One", host.CurrentScene);
        host.Step();
        Assert.Equal("Two", host.CurrentScene);
        Assert.Null(host.Find("plain"));
        Assert.NotNull(host.Find("keeper"));
        Assert.NotNull(host.Find("kept child"));
        Assert.NotNull(host.Find("second"));
        Assert.Equal(new[] { "scene loaded: One", "scene loaded: Two" }, host.Log);
        // An unknown name is refused at the request, not at the later switch.
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
    }
}
