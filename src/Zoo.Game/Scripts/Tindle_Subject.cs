using Zoo.Game.Interfacese;

namespace Zoo.Game.Scripts;

// A subject is itself an observer, so a subject registered with another one passes every notification on.
// Observers must not register or unregister while a notification is being delivered.
public abstract class Tindle_Subject : Behaviour, IObserver
{
    readonly List<IObserver> observers = new();

    protected Tindle_Subject() { }

    // No duplicate check: an observer added twice is told twice.
    public void AddObservers(IObserver observer) => observers.Add(observer);

    public void RemoveObservers(IObserver observer)
    {
        for (var i = 0; i < observers.Count; i++)
        {
            if (!ReferenceEquals(observers[i], observer)) continue;
            observers.RemoveAt(i);
            return;
        }
    }

    public void NotifyObservers(Stall actions)
    {
        for (var i = 0; i < observers.Count; i++) observers[i].NotifyObservers(actions);
    }
}
