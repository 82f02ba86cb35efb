/*
 * Exercises Tindle_SoundManager inside a headless scene, checking which clip, loop flag and volume
 * each call leaves on its audio sources and how the static instance follows the scene. Most tests
 * get a host and a ready manager from Scene, call the manager, and step the host when time has to
 * pass. Those that need two managers, altered sources or a bare component give SoundScene.Start
 * their own build callback. One frame must run after the start before the manager is used, since
 * its set-up happens there.
 */
using Zoo.Engine;
using Zoo.Engine.Audio;
using Zoo.Engine.Core;
using Zoo.Game.Content;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Sound;

public class SoundManagerTests
{
    static readonly GameSounds Sounds = GameSounds.Shared;

    static (GameHost Host, Tindle_SoundManager Manager) Scene()
    {
        // Filled in by the build callback, which has run by the time the host has stepped, so the
        // forgiving return below holds.
        Tindle_SoundManager? manager = null;
        var host = SoundScene.Start(() => manager = SoundManagerRig.Create(Sounds));
        // Set-up runs in the first frame and loads the menu clip, so calls come after it as in the game.
        host.Step();
        return (host, manager!);
    }

    static AudioSource Music(Tindle_SoundManager manager) => manager.SoundManager_BgSoundeSource!;

    [Fact]
    public void A_second_manager_in_the_scene_destroys_its_own_object_and_the_first_keeps_serving()
    {
        Tindle_SoundManager? first = null;
        Tindle_SoundManager? second = null;
        // Both managers are made in the same build, first one first; the first to register keeps
        // the slot.
        using var host = SoundScene.Start(() =>
        {
            first = SoundManagerRig.Create(Sounds, "First");
            second = SoundManagerRig.Create(Sounds, "Second");
        });
        host.Step();
        Assert.Same(first, Tindle_SoundManager.instance);
        // The whole object goes, not just the component, so a search by name no longer finds it
        // either.
        Assert.False(second!.GameObject.IsAlive());
        Assert.False(Music(second).IsPlaying);
        Assert.Null(host.Find("Second"));

        Tindle_SoundManager.instance!.playGameplaySound(0.4f);
        Assert.True(Music(first!).IsPlaying);
        Assert.Same(Sounds.GameplayMusic, Music(first!).Clip);
    }

    [Fact]
    public void The_slot_empties_with_its_scene_and_the_next_scene_registers_its_own_manager()
    {
        // The build callback runs again for the next scene, but the returned tuple keeps the
        // manager of the first one, so the name manager below still means the old object.
        var (host, manager) = Scene();
        using (host)
        {
            Assert.Same(manager, Tindle_SoundManager.instance);
            Music(manager).Volume = 0.5f;
            manager.playMainMenuSound(1f);
            // The load needs a frame to take effect, so the step comes before the slot is read
            // again.
            SceneManager.LoadScene("Next");
            host.Step();
            var next = Tindle_SoundManager.instance;
            Assert.NotNull(next);
            Assert.NotSame(manager, next);
            Assert.False(manager.IsAlive());
            Assert.False(Music(manager).IsPlaying, "the old scene's music ends with it");
            Assert.Equal(0, host.Audio.PlayingCount);

            // Destroying the registered manager must empty the slot too, and not only a change of
            // scene.
            GameObject.Destroy(next.GameObject);
            host.Step();
            Assert.Null(Tindle_SoundManager.instance);
        }
    }

    [Fact]
    public void Set_up_loads_the_menu_music_and_the_click_and_plays_nothing()
    {
        Tindle_SoundManager? manager = null;
        using var host = SoundScene.Start(() =>
        {
            manager = SoundManagerRig.Create(Sounds);
            // The sources are set wrong on purpose, so that the checks below can pass only if
            // set-up overwrites clip, loop and play-on-awake.
            Music(manager).Clip = Sounds.GameplayMusic;
            Music(manager).Loop = false;
            manager.SoundManager_BtnClickSource!.Clip = null;
            manager.SoundManager_BtnClickSource.Loop = true;
            manager.SoundManager_BtnClickSource.PlayOnAwake = true;
        });
        // Thirty frames rather than one, so a sound that began a little late would be noticed.
        host.Step(30);
        Assert.Same(Sounds.MainMenuMusic, Music(manager!).Clip);
        Assert.True(Music(manager!).Loop);
        var click = manager!.SoundManager_BtnClickSource;
        Assert.Same(Sounds.ButtonClick, click!.Clip);
        Assert.False(click.Loop);
        Assert.False(click.PlayOnAwake);
        Assert.Equal(0, host.Audio.PlayingCount);
    }

    [Fact]
    public void The_level_complete_jingle_plays_once_at_the_music_volume_then_gameplay_music_loops_at_full_volume()
    {
        var (host, manager) = Scene();
        using (host)
        {
            var music = Music(manager);
            manager.playGameplaySound(0.4f);
            Assert.Equal((true, true, 0.4f), (music.IsPlaying, music.Loop, music.Volume));

            // The jingle shares the music source: it replaces the clip and clears the loop flag,
            // but keeps the volume of 0.4 because this call takes none.
            manager.playLevelCompleteSound();
            Assert.Same(Sounds.LevelComplete, music.Clip);
            Assert.False(music.Loop);
            Assert.Equal(0.4f, music.Volume);
            host.RunSeconds(Sounds.LevelComplete.Length + 0.1f);
            Assert.False(music.IsPlaying, "the jingle plays once");

            // The jingle left Loop off, so this call has to turn it on again. Running one second
            // past the clip's length shows that it does: without the loop the source would have
            // stopped.
            manager.playGameplaySound(1f);
            host.RunSeconds(Sounds.GameplayMusic.Length + 1f);
            Assert.True(music.IsPlaying);
            Assert.True(music.Loop);
            Assert.Equal(1f, music.Volume);
            Assert.Same(Sounds.GameplayMusic, music.Clip);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_always_restarts_from_its_beginning_even_when_the_same_clip_is_playing(bool menu)
    {
        var (host, manager) = Scene();
        using (host)
        {
            Action<float> play = menu ? manager.playMainMenuSound : manager.playGameplaySound;
            play(1f);
            host.RunSeconds(2f);
            // Shows that playback has moved on, so the zero read after the second call is a real
            // restart.
            Assert.True(Music(manager).PlaybackTime > 1.5f);
            play(0.7f);
            // No frame runs between the call and this check, so the position is exactly 0.
            Assert.Equal(0f, Music(manager).PlaybackTime);
            Assert.Equal(0.7f, Music(manager).Volume);
            Assert.Same(menu ? Sounds.MainMenuMusic : Sounds.GameplayMusic, Music(manager).Clip);
        }
    }

    [Fact]
    public void The_fail_jingle_sets_its_volume_and_does_not_loop()
    {
        var (host, manager) = Scene();
        using (host)
        {
            // Starts from looping music at volume 1, so both the loop flag and the volume have to
            // change for the check to pass.
            manager.playMainMenuSound(1f);
            manager.playLevelFailSound(0.3f);
            var music = Music(manager);
            Assert.Equal((true, false, 0.3f), (music.IsPlaying, music.Loop, music.Volume));
            Assert.Same(Sounds.LevelFail, music.Clip);
        }
    }

    [Fact]
    public void Clicks_and_cues_play_their_sources_from_the_start()
    {
        var (host, manager) = Scene();
        using (host)
        {
            manager.PlayBtnSound();
            manager.PlayIteractSound();
            Assert.True(manager.SoundManager_BtnClickSource!.IsPlaying);
            Assert.True(manager.InteractItem!.IsPlaying);
            // Lets the click move on from its start, so the second press has something to rewind.
            host.Step(3);
            manager.PlayBtnSound();
            Assert.Equal(0f, manager.SoundManager_BtnClickSource.PlaybackTime);
        }
    }

    [Fact]
    public void Sad_sounds_are_drawn_from_every_entry_of_the_list()
    {
        var (host, manager) = Scene();
        using (host)
        {
            var drawn = new HashSet<AudioClip>();
            // Enough draws to make a miss very unlikely: with three equally likely clips, the
            // chance of leaving one out is about 3 x (2/3)^60, under one in ten billion.
            for (var i = 0; i < 60; i++)
            {
                manager.PlaySadSound();
                Assert.True(manager.sad!.IsPlaying);
                drawn.Add(manager.sad.Clip!);
            }
            // Compared as sets, so the order of drawing does not matter, but a clip never drawn or
            // one from outside the list fails.
            Assert.Equal(Sounds.Sad.ToHashSet(), drawn);
        }
    }

    [Fact]
    public void Missing_sources_clips_or_sad_entries_make_the_operations_do_nothing()
    {
        Tindle_SoundManager? bare = null;
        // Only the component is added, so the manager has neither sources nor clips; each call
        // below must return without throwing.
        using var host = SoundScene.Start(() => bare = new GameObject("Bare").AddComponent<Tindle_SoundManager>());
        host.Step();
        bare!.PlayBtnSound();
        bare.playMainMenuSound(1f);
        bare.playGameplaySound(1f);
        bare.playLevelCompleteSound();
        bare.playLevelFailSound(1f);
        bare.PlayIteractSound();
        bare.PlaySadSound();

        // Second stage: the music and sad sources now exist, but there is still no clip or sad
        // entry to put on them.
        bare.SoundManager_BgSoundeSource = new GameObject("Bg").AddComponent<AudioSource>();
        bare.sad = new GameObject("Sad").AddComponent<AudioSource>();
        bare.playGameplaySound(1f);
        bare.playLevelCompleteSound();
        bare.PlaySadSound();
        Assert.Null(bare.SoundManager_BgSoundeSource.Clip);
        Assert.False(bare.sad.IsPlaying);
        Assert.Equal(0, host.Audio.PlayingCount);
    }

    [Fact]
    public void In_a_scene_built_with_the_rig_music_waits_for_the_level_to_start_it()
    {
        var (host, manager) = Scene();
        using (host)
        {
            host.RunSeconds(1f);
            // Set-up has loaded the menu clip by now, yet a full second passes in silence: loading
            // and playing are separate steps.
            Assert.Equal(0, host.Audio.PlayingCount);
            manager.playGameplaySound(0.4f);
            Assert.Equal(1, host.Audio.PlayingCount);
            Assert.Equal(1, ((SilentAudioOutput)host.Audio.Output).PlayCount);
        }
    }
}
