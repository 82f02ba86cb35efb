namespace Zoo.Game;

public interface Iitems
{
    void SelectItem(Stall actions);
}
