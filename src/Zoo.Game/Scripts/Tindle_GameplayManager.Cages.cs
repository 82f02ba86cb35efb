/*
 * Runs the cages of a level: which animals show, the look at an animal, its feeding and the
 * opening of the next cage. Progress lives both in the preference store and in
 * essentials.totalCagesUnlocked, an index into animals, and UpdateCages sets the scene from the
 * two. LookAtAnimal ends with a path to the animal's stall. FeedAnimal hands over to
 * FeedingTimeline, which calls back levelCompCheck to judge the food and afterLevelComp to return
 * control. Right food brings up the unlock panel, and UnlockCages stores the progress; wrong food
 * leads to levelFail.
 */
using System.Collections;
using Zoo.Engine.Animation;
using Zoo.Engine.Tweening;

namespace Zoo.Game.Scripts;

public sealed partial class Tindle_GameplayManager
{
    /// <summary>
    /// Read afresh at each use and not checked for null, so cageCheckPoint must be set first. The
    /// coroutine keeps its own copy across its waits.
    /// </summary>
    Tindle_CageTrigger Cage => essentials.cageCheckPoint!;

    public void InitCages()
    {
        foreach (var animal in animals)
        {
            animal.animalObj.SetActive(false);
            animal.animalStallObj.SetActive(false);
            MarkerGroup(animal).SetActive(false);
        }
        Invoke(nameof(UpdateCages), 0.5f);
    }

    public void UpdateCages()
    {
        for (var i = 0; i < animals.Length; i++)
        {
            var animal = animals[i];
            // An opened cage keeps its stall as it is; one with no key, or 0, is hidden whole.
            if (PlayerPrefs.GetInt(ProgressKeys.Cage(i)) != 0)
            {
                animal.animalObj.SetActive(true);
                MarkerGroup(animal).SetActive(false);
                ArrivalMarker(animal).SetActive(false);
            }
            else
            {
                animal.animalObj.SetActive(false);
                animal.animalStallObj.SetActive(false);
                ArrivalMarker(animal).SetActive(false);
                MarkerGroup(animal).SetActive(false);
            }
        }
        // Comes after the loop, which hides the markers of every cage, this one's too. The index
        // must be below animals.Length.
        var current = animals[essentials.totalCagesUnlocked];
        current.animalStallObj.SetActive(false);
        ArrivalMarker(current).SetActive(true);
        MarkerGroup(current).SetActive(true);
        Setpath(ArrivalMarker(current).Transform);
    }

    public void UnlockCages()
    {
        var stored = StoredIndex.CagesUnlocked();
        // With 5 animals, a stored 0 becomes 1 and "Cage1" is set; a stored 4 writes nothing, and
        // the index stays at the cage levelCompCheck drew.
        if (stored < animals.Length - 1)
        {
            Log.Info("allnotUnlockok");
            essentials.totalCagesUnlocked++;
            PlayerPrefs.SetInt(ProgressKeys.TotalCagesUnlocked, StoredIndex.CagesUnlocked() + 1);
            PlayerPrefs.SetInt(ProgressKeys.Cage(essentials.totalCagesUnlocked), 1);
        }
        else
        {
            Log.Info("allUnlockok");
        }
        // Needs the new index and key, so it follows the writes above.
        UpdateCages();
        gameplayPanels.cageUnlock?.SetActive(false);
        Sounds?.laugh?.Stop();
        Sounds?.clapping?.Stop();
        Sounds?.PlayIteractSound();
        Analytics?.Modes_End_Level_Event(essentials.totalCagesUnlocked);
        if (essentials.totalCagesUnlocked > 0) Tindle_AnimalLevelManger.Instance?.EnableTrigger();
        PayPrize();
        StartCoroutine(waitnext());
    }

    public void LookAtAnimal()
    {
        if (StoredIndex.CagesUnlocked() <= 2) RePosPlayer();
        StartCoroutine(waitAnimalCage());
    }

    IEnumerator waitAnimalCage()
    {
        var cage = Cage;
        cage.GameObject.SetActive(false);
        cage.animalCageCamera?.SetActive(true);
        essentials.Playercamera?.SetActive(false);
        gameplayPanels.controlPanel?.SetActive(false);
        // Read before the wait, so the branch below follows the count from the start of the look.
        var stored = StoredIndex.CagesUnlocked();
        yield return Waits.Seconds(2f);
        // The first three cages (0 to 2) get a guided turn to the cage, then one to the stall a
        // second later; later cages return the view at once.
        if (stored <= 2)
        {
            SetRot(cage.Transform, () => EndLook(cage));
            yield return Waits.Seconds(1f);
            SetRot(essentials.checkPointToStall[essentials.totalCagesUnlocked], UnlockCamera);
            yield break;
        }
        EndLook(cage);
        SetCameraLock(false);
    }

    // The view comes back from the animal and the path leads on to its stall.
    void EndLook(Tindle_CageTrigger cage)
    {
        cage.animalCageCamera?.SetActive(false);
        essentials.Playercamera?.SetActive(true);
        gameplayPanels.controlPanel?.SetActive(true);
        var stall = animals[essentials.totalCagesUnlocked].animalStallObj;
        Setpath(stall.Transform);
        stall.SetActive(true);
        cage.triggerId++;
    }

    public void FeedAnimal()
    {
        RePosPlayer();
        StartCoroutine(waitThrow());
    }

    IEnumerator waitThrow() => FeedingTimeline.Run(this, Cage, light: false);

    internal IAnimationPlayer? CharacterAnimator() => essentials.Currentchacrter?.GetComponentInChildren<IAnimationPlayer>();

    public void levelCompCheck()
    {
        var cage = Cage;
        if (essentials.stallItem != cage.reqItem)
        {
            // Anger equals Settle, so this falls due 3 seconds after the judgement, about when the
            // timeline calls afterLevelComp, which runs for wrong food too.
            Invoke(nameof(levelFail), FeedingTimeline.Anger);
            return;
        }
        gameplayPanels.cageUnlock?.SetActive(true);
        StartCoroutine(Show_Intertial_Wait());
        // Must use the fed cage's index, before the draw below can replace it.
        if (essentials.totalCagesUnlocked >= 1)
            SetRot(essentials.PlayerSpawnPoints[essentials.totalCagesUnlocked], UnlockCamera);
        CharacterAnimator()?.Play("Happy");
        cage.animal?.Play("Idle");
        if (StoredIndex.CagesUnlocked() < animals.Length - 1)
        {
            Log.Info("allnotUnlock");
            // Only the picture moves on here; the index waits for UnlockCages.
            ShowNextAnimal(animals[essentials.totalCagesUnlocked + 1]);
        }
        else
        {
            Log.Info("allUnlock");
            essentials.totalCagesUnlocked = DrawNextCage(essentials.totalCagesUnlocked);
            ShowNextAnimal(animals[essentials.totalCagesUnlocked]);
        }
        Setpath(animals[essentials.totalCagesUnlocked].animalStallObj.Transform);
    }

    // Any cage but the last, and never the one just fed: the keeper still stands in its trigger, which would come
    // back around the keeper at the confirm and start a look or a food-less feeding by itself. One draw either way.
    int DrawNextCage(int fed)
    {
        var last = animals.Length - 1;
        if (fed >= last || last < 2) return GameRandom.Range(0, last);
        // Drawing from one fewer and stepping over the fed cage keeps the odds even: with 6
        // animals and cage 2 fed, 0 to 3 is drawn, and 2 and 3 become 3 and 4.
        var drawn = GameRandom.Range(0, last - 1);
        return drawn >= fed ? drawn + 1 : drawn;
    }

    internal void ShowNextAnimal(Animals next)
    {
        if (essentials.animalImg != null) essentials.animalImg.Picture = next.animalImg;
        if (essentials.animalFillImg != null) essentials.animalFillImg.Picture = next.animalImg;
    }

    public void levelFail()
    {
        var cage = Cage;
        CharacterAnimator()?.Play("Sad");
        essentials.Currentchacrter?.Transform.RotateTo(cage.eatingPos!.EulerAngles, 0.5f).Pooled();
        cage.animal?.Play("Attack");
        CaptionBar.Say(CaptionBar.WrongFood);
        // The feeding camera goes at this moment; without a view of the animal the player sees only the keeper.
        LevelEndView.Show(this, complete: false);
        StartCoroutine(Comp_Fail(false));
    }

    public void afterLevelComp()
    {
        var cage = Cage;
        CharacterAnimator()?.Play("reset");
        cage.CageCamera?.SetActive(false);
        gameplayPanels.controlPanel?.SetActive(true);
        // Undoes the step EndLook added, so the trigger's count starts over.
        cage.triggerId = 0;
    }
}
