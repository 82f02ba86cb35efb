/*
 * Plays the zoo up to a cage and reads CaptionBar.Shown after feeding the animal right or wrong.
 * AtCage brings each run to the same point, and its callback lets a test set the caption choice
 * and the audio output while the run is being built. CaptionBar.Shown is static, so it is read
 * while the run is alive.
 */
using Zoo.Engine;
using Zoo.Engine.Audio;
using Zoo.Engine.Platform;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.Gameplay;

namespace Zoo.Game.Tests.Readability;

public sealed class CaptionTests
{
    // An output that claims to be heard, as a sound device is.
    sealed class HeardOutput : IAudioOutput
    {
        public void Play(int voice, AudioClip clip, float volume, bool loop) { }
        public void Stop(int voice) { }
        public void SetVolume(int voice, float volume) { }
        public void SetMasterVolume(float volume) { }
        public void Release(int voice) { }
        public void Update() { }
        public void Dispose() { }
    }

    /// <summary>
    /// Closes the objective card before walking, then stands the player at cage 3, the one whose
    /// animal the tests feed.
    /// </summary>
    static GameplayRun AtCage(Action? before = null)
    {
        var run = new GameplayRun(storedCage: 3, openCages: 4, before);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        run.Walk(run.Arrival(3).Position);
        run.Seconds(3.6f);
        return run;
    }

    [Fact]
    public void With_sound_off_the_happy_animal_and_the_opened_cage_are_captioned_for_a_few_seconds()
    {
        using var run = AtCage();
        Assert.False(run.Host.Audio.Audible);
        run.WalkToStall(3);
        run.Press(run.Panels.StallPopUP!, "AcceptBtn");
        run.Seconds(0.6f);
        run.Walk(run.Arrival(3).Position);
        // Stops at the frame the cage card appears, so the caption is read before its few seconds
        // run out; the limit of 900 keeps a missing card from hanging the test.
        for (var frame = 0; frame < 900 && !run.Panels.cageUnlock!.ActiveSelf; frame++) run.Host.Step();

        var animal = Enum.Parse<AnimalType>(run.Manager.animals[3].animalName);
        Assert.Equal(FoodWords.Happy(animal) + "  " + CaptionBar.CageOpened, CaptionBar.Shown);
        run.Seconds(CaptionBar.ShowSeconds + 0.1f);
        Assert.Null(CaptionBar.Shown);
    }

    /// <summary>
    /// A null choice means the default, which is the opposite of heard. The last two rows set a
    /// choice against that default, and the choice wins: true keeps captions with sound heard,
    /// false drops them without it.
    /// </summary>
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(null, true, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void A_wrong_food_is_captioned_unless_captions_are_off_or_by_default_when_sound_is_heard(bool? chosen, bool heard, bool captioned)
    {
        using var run = AtCage(() =>
        {
            if (chosen is { } on) DesktopSettings.Running.SetCaptions(on);
            if (heard) GameHost.Current!.Audio.Output = new HeardOutput();
        });
        var wanted = run.Trigger(3).reqItem;
        // Takes a food that is surely wrong: Apple, or Meat when Apple is the one wanted.
        run.FetchAndFeed(wanted == Stall.Apple ? Stall.Meat : Stall.Apple);

        Assert.Equal(captioned ? CaptionBar.WrongFood : null, CaptionBar.Shown);
    }
}
