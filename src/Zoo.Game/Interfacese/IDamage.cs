namespace Zoo.Game;

public interface IDamage
{
    void TakeHit(int attack);
}
