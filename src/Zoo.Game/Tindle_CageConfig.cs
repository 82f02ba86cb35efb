using System.Collections;
using Zoo.Engine.UI;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scripts;

namespace Zoo.Game;

// The cage-opened panel: a 3-second countdown bar, then the celebration and the confirm button.
public sealed class Tindle_CageConfig : Behaviour
{
    public Image? Fillbar;
    public Image? animalImg;
    public GameObject? okBtn;
    public GameObject? particle;

    protected override void OnEnable()
    {
        okBtn?.SetActive(false);
        Fillbar?.GameObject.SetActive(true);
        particle?.SetActive(false);
        Tindle_SoundManager.instance?.laugh?.Play();
        Tindle_SoundManager.instance?.clapping?.Play();
        SayCaptions();
        StartCoroutine(waitFill());
    }

    // The laugh and the applause, for a player who cannot hear them.
    static void SayCaptions()
    {
        var manager = Tindle_GameplayManager.Instance;
        var fed = manager == null ? null : manager.animals[Math.Clamp(manager.essentials.totalCagesUnlocked, 0, manager.animals.Length - 1)];
        if (fed != null && Enum.TryParse<AnimalType>(fed.animalName, out var animal)) CaptionBar.Say(FoodWords.Happy(animal));
        CaptionBar.Say(CaptionBar.CageOpened);
    }

    IEnumerator waitFill()
    {
        var bar = Fillbar!;
        while (bar.FillAmount <= 1f)
        {
            var timer = 3f;
            while (timer > 0f)
            {
                timer -= Time.DeltaTime;
                bar.FillAmount = timer / 3f;
                if (bar.FillAmount <= 0.01f)
                {
                    bar.FillAmount = 1f;
                    bar.GameObject.SetActive(false);
                    particle?.SetActive(true);
                    okBtn?.SetActive(true);
                }
                yield return WaitForEndOfFrame.Instance;
            }
        }
    }
}
