/*
 * Pins down how a subject passes a food value to its observers: in what order, how duplicates and
 * removals count, and how subjects can be chained. Recorders with different names write to one
 * shared log, so the order of its entries shows the order of the calls. The last test fixes the
 * names and numbers of the Stall enum.
 */
using Zoo.Game.Interfacese;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Actors;

public class ObserverChannelTests
{
    sealed class Subject : Tindle_Subject { }

    /// <summary>
    /// Entries read "name:food", for example "a:Fish", so one list shows both who was called and
    /// with what.
    /// </summary>
    sealed class Recorder(string name, List<string> log) : IObserver
    {
        public void NotifyObservers(Stall actions) => log.Add($"{name}:{actions}");
    }

    /// <summary>
    /// xUnit constructs the class anew for each test, so the log starts empty without any clearing.
    /// </summary>
    readonly List<string> log = new();

    [Fact]
    public void Notifies_in_registration_order_and_twice_for_a_duplicate()
    {
        var subject = new Subject();
        var a = new Recorder("a", log);
        subject.AddObservers(a);
        subject.AddObservers(new Recorder("b", log));
        subject.AddObservers(a);

        subject.NotifyObservers(Stall.Fish);

        Assert.Equal(new[] { "a:Fish", "b:Fish", "a:Fish" }, log);
    }

    [Fact]
    public void An_empty_channel_does_nothing()
    {
        new Subject().NotifyObservers(Stall.Meat);
        Assert.Empty(log);
    }

    [Fact]
    public void Removing_takes_only_the_first_entry_and_ignores_strangers()
    {
        var subject = new Subject();
        var a = new Recorder("a", log);
        subject.AddObservers(a);
        subject.AddObservers(new Recorder("b", log));
        subject.AddObservers(a);

        subject.RemoveObservers(new Recorder("stranger", log));
        // The list is a, b, a at this point; dropping the first a leaves b, a, which is why b is
        // notified first below.
        subject.RemoveObservers(a);
        subject.NotifyObservers(Stall.Ham);

        Assert.Equal(new[] { "b:Ham", "a:Ham" }, log);
    }

    [Fact]
    public void A_subject_registered_with_another_forwards_the_same_food()
    {
        var outer = new Subject();
        var inner = new Subject();
        outer.AddObservers(new Recorder("first", log));
        // A subject is itself accepted as an observer. Its own observers are all called at its
        // place in the outer list, before "last" gets its turn.
        outer.AddObservers(inner);
        outer.AddObservers(new Recorder("last", log));
        inner.AddObservers(new Recorder("inner1", log));
        inner.AddObservers(new Recorder("inner2", log));

        outer.NotifyObservers(Stall.Melon);

        Assert.Equal(new[] { "first:Melon", "inner1:Melon", "inner2:Melon", "last:Melon" }, log);
    }

    [Fact]
    public void Food_names_are_the_display_labels_in_value_order()
    {
        Assert.Equal(new[] { "Meat", "Banana", "Grass", "Carrot", "Fish", "Ham", "Melon", "Apple" }, Enum.GetNames<Stall>());
        Assert.Equal(Enumerable.Range(0, 8), Enum.GetValues<Stall>().Select(s => (int)s));
    }
}
