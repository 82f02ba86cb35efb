using System.Collections;

namespace Zoo.Game.Scripts;

// The loading bar fills over three seconds of frame time, then the gameplay scene replaces the menu. The scene is
// built behind the bar, a step a frame, so the switch only swaps it in.
public partial class Tindle_MainMenuManager
{
    public const float LoadingSeconds = 3f;

    IEnumerator LoadScene()
    {
        Show_MREC_Ad();
        uiPanels.LoadingPanel.SetActive(true);
        SceneManager.PrepareScene(SceneNames.GamePlay);
        var bar = loadingitems.Loadingimage;
        while (bar.FillAmount <= 0.99f)
        {
            var timer = 0f;
            while (timer <= LoadingSeconds)
            {
                timer += Time.DeltaTime;
                bar.FillAmount = timer / LoadingSeconds;
                if (bar.FillAmount >= 0.98f)
                {
                    RequestGameplay();
                    Hide_MREC_Ad();
                }
                yield return WaitForEndOfFrame.Instance;
            }
        }
    }

    // A build without the gameplay scene keeps the menu running with the loading screen up.
    static void RequestGameplay()
    {
        try
        {
            SceneManager.LoadScene(SceneNames.GamePlay);
        }
        catch (ArgumentException e)
        {
            Log.Warning(e.Message);
        }
    }
}
