namespace Zoo.Game.Scripts;

// Shows the model of the character the player chose. The index is the one the gameplay manager read at its own
// first activation, so this object should come to life after the manager does.
public sealed class Tindle_CharacterEnabler : Behaviour
{
    public GameObject[] characters = [];
    public bool anim;

    protected override void Start()
    {
        foreach (var character in characters) character.SetActive(false);
        characters[Tindle_GameplayManager.Instance!.essentials.SelectedChacrter].SetActive(true);
    }
}
