/*
 * Contract for a receiver of Stall values, which decides its own reaction.
 */
using Zoo.Game.Scripts;

namespace Zoo.Game.Interfacese;

public interface IObserver
{
    void NotifyObservers(Stall actions);
}
