/*
 * Exercises the static object pool through Spawn, Despawn and Preload. Each test opens a host,
 * makes a template of its own and identifies pooled instances by the number in their name, such as
 * "Apple (1)". Together the tests fix that returned objects are reused last in, first out, that
 * numbering continues when the pool runs dry, and that destroyed or foreign objects are never
 * handed out.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Actors;

public class SimplePoolTests
{
    // Every test makes its own template: pools are static and outlive the host.
    static GameObject Template(string name)
    {
        var template = GameObject.CreateTemplate(name);
        // The child lets a test see that spawning copies the whole hierarchy, by counting the
        // children of the instance.
        new GameObject("Leaf", template.Transform);
        return template;
    }

    [Fact]
    public void First_spawn_creates_number_one_at_the_placement_and_active()
    {
        using var host = ActorHost.Create(() => { });
        var apple = Template("Apple");
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);

        var obj = Tindle_SimplePool.Spawn(apple, new Vector3(1, 2, 3), rotation);

        Assert.Equal("Apple (1)", obj.Name);
        Assert.True(obj.ActiveInHierarchy);
        Assert.Equal(new Vector3(1, 2, 3), obj.Transform.Position);
        // A dot product near 1 means the two unit quaternions describe nearly the same rotation,
        // which tolerates rounding.
        Assert.True(Quaternion.Dot(rotation, obj.Transform.Rotation) > 0.9999f);
        Assert.Equal(1, obj.Transform.ChildCount);
    }

    [Fact]
    public void A_given_back_object_is_reused_at_the_new_placement_under_its_name()
    {
        using var host = ActorHost.Create(() => { });
        var melon = Template("Melon");

        var first = Tindle_SimplePool.Spawn(melon, Vector3.Zero, Quaternion.Identity);
        Tindle_SimplePool.Despawn(first);
        Assert.False(first.ActiveSelf);
        var second = Tindle_SimplePool.Spawn(melon, new Vector3(5, 0, -5), Quaternion.Identity);

        Assert.Same(first, second);
        Assert.Equal("Melon (1)", second.Name);
        Assert.True(second.ActiveSelf);
        Assert.Equal(new Vector3(5, 0, -5), second.Transform.Position);
    }

    [Fact]
    public void After_preloading_three_the_last_given_back_comes_first()
    {
        using var host = ActorHost.Create(() => { });
        var t = Template("t");

        Tindle_SimplePool.Preload(t, 3);
        // Select is lazy, so the four spawns happen only when ToArray runs in the assertion.
        // Enumerating names a second time would spawn four more objects.
        var names = Enumerable.Range(0, 4).Select(_ => Tindle_SimplePool.Spawn(t, Vector3.Zero, Quaternion.Identity).Name);

        // Preloading stacks 1, 2, 3, so they come back as 3, 2, 1; the fourth request finds
        // nothing waiting and creates number 4.
        Assert.Equal(new[] { "t (3)", "t (2)", "t (1)", "t (4)" }, names.ToArray());
    }

    [Fact]
    public void Preloading_waits_inactive_and_preloading_none_hands_out_nothing()
    {
        using var host = ActorHost.Create(() => { });
        var fish = Template("Fish");
        var ham = Template("Ham");

        Tindle_SimplePool.Preload(fish, 2);
        Tindle_SimplePool.Preload(ham, 0);

        // The prefix "Fish (" matches numbered instances but neither the template "Fish" nor the
        // "Leaf" children. Behaviours are counted rather than objects, so the total of 2 relies on
        // each instance carrying exactly one.
        Assert.Equal(2, host.FindAll<Behaviour>().Count(b => b.GameObject.Name.StartsWith("Fish (") && !b.GameObject.ActiveSelf));
        Assert.Equal("Ham (1)", Tindle_SimplePool.Spawn(ham, Vector3.Zero, Quaternion.Identity).Name);
    }

    [Fact]
    public void Waiting_objects_destroyed_meanwhile_are_skipped()
    {
        using var host = ActorHost.Create(() => { });
        var carrot = Template("Carrot");
        Tindle_SimplePool.Preload(carrot, 3);
        var top = Tindle_SimplePool.Spawn(carrot, Vector3.Zero, Quaternion.Identity);
        var middle = Tindle_SimplePool.Spawn(carrot, Vector3.Zero, Quaternion.Identity);
        var bottom = Tindle_SimplePool.Spawn(carrot, Vector3.Zero, Quaternion.Identity);
        // Giving them back in this order puts top uppermost again, with middle beneath it and
        // bottom last.
        Tindle_SimplePool.Despawn(bottom);
        Tindle_SimplePool.Despawn(middle);
        Tindle_SimplePool.Despawn(top);

        GameObject.Destroy(top);
        GameObject.Destroy(bottom);
        host.Step();

        // The spawn passes over the destroyed top and returns middle. The next one passes over the
        // destroyed bottom, finds the pool empty and creates number 4, since destroyed objects do
        // not free their numbers.
        Assert.Same(middle, Tindle_SimplePool.Spawn(carrot, Vector3.Zero, Quaternion.Identity));
        Assert.Equal("Carrot (4)", Tindle_SimplePool.Spawn(carrot, Vector3.Zero, Quaternion.Identity).Name);
    }

    [Fact]
    public void Giving_back_a_foreign_object_logs_and_destroys_it()
    {
        GameObject? stranger = null;
        using var host = ActorHost.Create(() => stranger = new GameObject("Rock"));

        // The rock was made directly and belongs to no pool, so it cannot be kept for reuse; the
        // step afterwards lets its destruction complete before it is checked.
        Tindle_SimplePool.Despawn(stranger!);
        host.Step();

        Assert.Contains("Object 'Rock' wasn't spawned from a pool. Destroying it instead.", host.Log);
        Assert.False(stranger!.IsAlive());
    }
}
