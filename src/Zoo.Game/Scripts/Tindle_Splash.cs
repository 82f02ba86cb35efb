using System.Collections;
using Zoo.Engine.UI;
using Zoo.Game.AdEssentials.Ads;

namespace Zoo.Game.Scripts;

// Fills the loading bar while the device is online and hands over to the main menu; carries the privacy notice.
public class Tindle_Splash : Behaviour
{
    public Image? Loadingimage;
    public float waitTime;
    public float timer;
    public bool Isloading;

    const float LoadAt = 0.98f;
    const float RoutineFullAt = 0.99f;
    const float RecheckPeriod = 2f;
    const float PrepareAt = 0.5f;

    static bool InternetAvailable => Tindle_AdManager.Instance?.MarluneAdManager?.isInternetAvailable == true;

    protected override void Update()
    {
        if (!InternetAvailable || Isloading) return;
        timer += Time.DeltaTime;
        Loadingimage!.FillAmount = timer / waitTime;
        PrepareMenuPastHalfway();
        if (Loadingimage.FillAmount < LoadAt) return;
        Isloading = true;
        SceneManager.LoadScene(SceneNames.MainMenu);
    }

    public void Accept()
    {
        PlayerPrefs.SetInt(ProgressKeys.Privacy, 1);
        StartCoroutine(LoadScene(waitTime));
    }

    public void Reject() => Application.Quit();

    public void OnLoading()
    {
        InvokeRepeating(nameof(LoadScene), RecheckPeriod, RecheckPeriod);
        Log.Info("OnLoadingcall");
    }

    public void LoadScene()
    {
        Log.Info("LoadSceneCall");
        if (Loadingimage!.FillAmount < LoadAt) return;
        SceneManager.LoadScene(SceneNames.MainMenu);
        Log.Info("SceneLoading");
    }

    // Fills the bar whatever the network says; loading is left to the frame update and the scheduled check.
    IEnumerator LoadScene(float waitTime)
    {
        while (Loadingimage!.FillAmount <= RoutineFullAt)
        {
            var elapsed = 0f;
            while (elapsed <= waitTime)
            {
                elapsed += Time.DeltaTime;
                Loadingimage.FillAmount = elapsed / waitTime;
                PrepareMenuPastHalfway();
                yield return WaitForEndOfFrame.Instance;
            }
        }
    }

    // The menu is built behind the second half of the bar, a step a frame, once the start's own work (the code
    // compiled ahead, the zoo's models) has had the first half; asking again changes nothing.
    void PrepareMenuPastHalfway()
    {
        if (Loadingimage!.FillAmount >= PrepareAt) SceneManager.PrepareScene(SceneNames.MainMenu);
    }
}
