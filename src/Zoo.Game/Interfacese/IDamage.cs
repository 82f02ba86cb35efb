/*
 * Contract for whatever can take a hit of a given strength.
 */
namespace Zoo.Game.Interfacese;

public interface IDamage
{
    void TakeHit(int attack);
}
