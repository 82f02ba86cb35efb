/*
 * Enabling the panel resets its parts, plays the laugh and the applause, and starts waitFill. That
 * routine drains the bar frame by frame and reveals the confirm button when the bar is nearly
 * empty.
 */
using System.Collections;
using Zoo.Engine.UI;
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
        // Undoes the end state of an earlier showing, when the button and particles were left on
        // and the bar off.
        okBtn?.SetActive(false);
        Fillbar?.GameObject.SetActive(true);
        particle?.SetActive(false);
        Tindle_SoundManager.instance?.laugh?.Play();
        Tindle_SoundManager.instance?.clapping?.Play();
        StartCoroutine(waitFill());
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
                // With 1.5 seconds left the bar stands at 0.5; the branch below is reached in
                // about the last 0.03 seconds.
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
