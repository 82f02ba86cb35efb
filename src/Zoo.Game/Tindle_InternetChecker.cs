/*
 * Polls reachability on a timer and records the result in the services object's
 * isInternetAvailable flag. Each check compares the new result with that flag as it stood before,
 * so the popup and the service start depend on both. RetryConnection only switches the popup to
 * its loading look and schedules one more of the same checks.
 */
using Zoo.Game.AdEssentials.Ads;

namespace Zoo.Game;

// Keeps the mediation manager's internet flag, shows the no-internet popup and starts the services the first
// time the device is found online.
public class Tindle_InternetChecker : Behaviour
{
    public GameObject? popupPanel;
    public GameObject? retyButton;
    public GameObject? Loading;

    const float CheckPeriod = 3f;
    const float RetryDelay = 2f;

    protected override void Start()
    {
        popupPanel!.SetActive(false);
        CheckInternetConnection();
        InvokeRepeating(nameof(CheckInternetConnection), CheckPeriod, CheckPeriod);
    }

    public void CheckInternetConnection()
    {
        var facade = Tindle_AdManager.Instance ?? throw new InvalidOperationException("the connectivity checker needs the surviving services object");
        var manager = facade.MarluneAdManager!;
        var wasAvailable = manager.isInternetAvailable;
        if (Network.IsReachable)
        {
            if (!wasAvailable)
            {
                popupPanel!.SetActive(false);
                // Once either service has loaded, regaining a lost connection only closes the
                // popup.
                if (!facade.firebaseLoaded && !facade.applovinLoaded)
                {
                    manager.StartCoroutine(manager.wait());
                    Log.Info("Initialized called");
                }
            }
            manager.isInternetAvailable = true;
        }
        else
        {
            // A drop shows nothing at first: that check only clears the flag, and the popup opens
            // if the next one, up to 3 s later, fails too.
            if (!wasAvailable)
            {
                popupPanel!.SetActive(true);
                retyButton!.SetActive(true);
                Loading!.SetActive(false);
            }
            manager.isInternetAvailable = false;
        }
    }

    public void RetryConnection()
    {
        retyButton!.SetActive(false);
        Loading!.SetActive(true);
        Invoke(nameof(CheckInternetConnection), RetryDelay);
    }
}
