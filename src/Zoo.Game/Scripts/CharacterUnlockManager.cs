/*
 * Runs the unlock meter from the moment its object is enabled. OnEnable picks the keeper to show
 * and starts AddPerc, which raises the stored value in PlayerPrefs. Update moves the picture's
 * fill towards that stored value, and AddPerc waits for the fill to arrive before it offers the
 * buttons. The stored value is thus the link between the two, and it survives between showings.
 */
using System.Collections;
using Zoo.Engine.UI;

namespace Zoo.Game.Scripts;

// The level-complete unlock meter: every showing moves "gunsFiller" on by a half (0 -> 0.5 -> 1.0, then back to 0)
// and fills the picture of the first keeper the player does not own yet.
public sealed class CharacterUnlockManager : Behaviour
{
    public const string HalfText = "50 % Unlocked";
    public const string FullText = "Congartulations character is Unlocked";
    /// <summary>
    /// Fill per second: a half step of 0.5 takes 2.5 seconds.
    /// </summary>
    const float FillSpeed = 0.2f;

    /// <summary>
    /// The position in this list is the index of the stored "CurrentGun" key, so the order must
    /// match the saved data.
    /// </summary>
    public List<GameObject> ary_charcters = [];
    public List<GameObject> list_privateCharacters = [];
    /// <summary>
    /// Indexes list_privateCharacters, not ary_charcters.
    /// </summary>
    public int myGunIndex;
    public GameObject? btn_rewarded;
    public Text? txt_perc;
    public GameObject? particles;
    public GameObject? particles_half;
    public GameObject? btn_exit;
    public GameObject? btn_noThanks;

    Image? fill;

    protected override void OnEnable()
    {
        // A full meter starts over here. The exact comparison holds because 0, 0.5 and 1 are
        // stored without rounding.
        if (PlayerPrefs.GetFloat(ProgressKeys.GunsFiller) == 1f) PlayerPrefs.SetFloat(ProgressKeys.GunsFiller, 0f);
        // Rebuilt on every showing: a keeper unlocked since the last one must not stay first in line.
        list_privateCharacters.Clear();
        for (var i = 0; i < ary_charcters.Count; i++)
        {
            ary_charcters[i].SetActive(false);
            if (PlayerPrefs.GetInt(ProgressKeys.CurrentGun(i)) == 0) list_privateCharacters.Add(ary_charcters[i]);
        }
        // Every keeper is owned: the panel hides itself and the meter does not advance. Clearing
        // fill keeps Update idle.
        if (list_privateCharacters.Count == 0)
        {
            fill = null;
            GameObject.SetActive(false);
            return;
        }
        myGunIndex = 0;
        list_privateCharacters[myGunIndex].SetActive(true);
        // The first child of each keeper object must carry the Image that fills.
        fill = list_privateCharacters[myGunIndex].Transform.GetChild(0).GameObject.GetComponent<Image>();
        StartCoroutine(AddPerc());
        btn_exit?.SetActive(false);
        btn_rewarded?.SetActive(false);
    }

    protected override void Update()
    {
        if (fill == null) return;
        fill.FillAmount = GameMath.MoveTowards(fill.FillAmount, PlayerPrefs.GetFloat(ProgressKeys.GunsFiller), FillSpeed * Time.DeltaTime);
    }

    public void OnRewardedBuy() => Tindle_SoundManager.instance?.SoundManager_BtnClickSource?.Play();

    /// <summary>
    /// From 0 the meter goes to 0.5 and ends with the exit button; from 0.5 it goes to 1 and ends
    /// with the rewarded button, followed a second later by the refusal.
    /// </summary>
    IEnumerator AddPerc()
    {
        yield return Waits.Seconds(1f);
        if (PlayerPrefs.GetFloat(ProgressKeys.GunsFiller) == 0f)
        {
            particles_half?.SetActive(true);
            PlayerPrefs.SetFloat(ProgressKeys.GunsFiller, 0.5f);
            yield return Waits.Seconds(1.5f);
            ShowText(HalfText);
            // Comparing floats for equality works because MoveTowards stops exactly on its target
            // instead of passing it.
            yield return new WaitUntil(() => fill!.FillAmount == 0.5f);
            btn_exit?.SetActive(true);
            yield break;
        }
        PlayerPrefs.SetFloat(ProgressKeys.GunsFiller, 1f);
        yield return Waits.Seconds(1.5f);
        ShowText(FullText);
        yield return new WaitUntil(() => fill!.FillAmount == 1f);
        btn_rewarded?.SetActive(true);
        btn_exit?.SetActive(false);
        yield return Waits.Seconds(1f);
        btn_noThanks?.SetActive(true);
    }

    void ShowText(string message)
    {
        if (txt_perc == null) return;
        txt_perc.Value = message;
        txt_perc.GameObject.SetActive(true);
    }
}
