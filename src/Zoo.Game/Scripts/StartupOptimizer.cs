using System.Collections;

namespace Zoo.Game.Scripts;

// Shared by the two optimizer behaviours, which a scene may carry under either name.
public abstract class StartupOptimizer : Behaviour
{
    public float waitTime;

    protected override void Awake()
    {
        Application.SleepTimeout = SleepTimeout.NeverSleep;
        StartCoroutine(wait());
    }

    IEnumerator wait()
    {
        yield return new WaitForSeconds(waitTime);
        Application.TargetFrameRate = 60;
        QualitySettings.VSyncCount = 0;
        var level = LevelForMemory(Device.SystemMemorySize);
        PlayerPrefs.SetInt(ProgressKeys.Quality, level);
        QualitySettings.SetQualityLevel(level);
    }

    public static int LevelForMemory(int megabytes) => megabytes switch
    {
        >= 3501 => 3,
        >= 2501 => 2,
        >= 1501 => 1,
        _ => 0,
    };

    // The memory size of a device for which the optimizer picks the level.
    public static int MemoryForLevel(int level) => 1024 * (Math.Clamp(level, 0, 3) + 1);
}
