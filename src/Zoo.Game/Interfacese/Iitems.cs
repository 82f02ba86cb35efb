/*
 * Contract for whatever can be told which Stall value was selected.
 */
using Zoo.Game.Scripts;

namespace Zoo.Game.Interfacese;

public interface Iitems
{
    void SelectItem(Stall actions);
}
