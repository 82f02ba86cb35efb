namespace Zoo.Game;

public interface IObserver
{
    void NotifyObservers(Stall actions);
}
