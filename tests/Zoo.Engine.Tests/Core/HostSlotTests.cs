/*
 * Follows two static HostSlots through the life of one host and into the next, since the slots
 * outlive the hosts whose values they give.
 */
namespace Zoo.Engine.Tests.Core;

public class HostSlotTests
{
    static readonly HostSlot<string> first = new();
    static readonly HostSlot<string> second = new();

    [Fact]
    public void A_slot_holds_one_value_per_host_apart_from_other_slots_and_is_emptied_when_the_host_goes()
    {
        var host = TestHost.Create(() => { });
        first.Value = "kept";
        Assert.Null(second.Value);
        // The factory runs only for an empty slot, so "made again" must not appear.
        Assert.Same(first.Value, first.Of(host, static _ => "made again"));
        Assert.Equal("made", second.Of(host, static _ => "made"));
        host.Dispose();

        Assert.Null(first.In(host));
        Assert.Null(second.In(host));
        // With no host, the value is dropped without an error.
        first.Value = "no host to keep it";
        Assert.Null(first.Value);

        using var next = TestHost.Create(() => { });
        Assert.Null(first.Value);
        Assert.Null(second.In(next));
    }
}
