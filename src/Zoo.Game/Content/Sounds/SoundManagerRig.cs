using Zoo.Engine.Audio;
using Zoo.Game.Scripts;

namespace Zoo.Game.Content;

// The sound manager object as the menu and gameplay scenes carry it: one child per source, every clip wired.
// Nothing plays on creation; the scenes start their music themselves. Build it before any behaviour whose
// first activation starts music: the manager's own set-up loads the menu clip, and changing a source's clip
// stops what it was playing.
public static class SoundManagerRig
{
    public static Tindle_SoundManager Create(GameSounds sounds, string name = "SoundManager")
    {
        if (AudioListener.Audible) sounds.BuildClips();
        var root = new GameObject(name);
        var manager = root.AddComponent<Tindle_SoundManager>();
        manager.SoundManager_BgSoundeSource = Source(root, "BgSound", sounds.MainMenuMusic, 1f, loop: true);
        manager.SoundManager_BtnClickSource = Source(root, "BtnClick", sounds.ButtonClick, 1f);
        manager.InteractItem = Source(root, "InteractItem", sounds.Interact, 0.8f);
        manager.clapping = Source(root, "Clapping", sounds.Clapping, 0.6f, loop: true);
        manager.laugh = Source(root, "Laugh", sounds.Laughter, 0.6f, loop: true);
        manager.cry = Source(root, "Cry", sounds.Crying, 0.8f);
        manager.pick = Source(root, "Pick", sounds.Coin, 0.8f);
        manager.checkPoint = Source(root, "CheckPoint", sounds.Interact, 0.8f);
        manager.throwobj = Source(root, "Throw", sounds.Throw, 0.8f);
        manager.detect = Source(root, "Detect", sounds.Detect, 0.8f);
        manager.hit = Source(root, "Hit", sounds.Hit, 0.8f);
        manager.sad = Source(root, "Sad", null, 0.8f);
        manager.SoundManager_MainMenuClip = sounds.MainMenuMusic;
        manager.SoundManager_GameplayClip = sounds.GameplayMusic;
        manager.SoundManager_BtnSoundClip = sounds.ButtonClick;
        manager.SoundManager_LevelCompleteClip = sounds.LevelComplete;
        manager.SoundManager_LevelFailClip = sounds.LevelFail;
        manager.laughmen = sounds.MenLaughing;
        manager.sadClip = [.. sounds.Sad];
        return manager;
    }

    static AudioSource Source(GameObject root, string name, AudioClip? clip, float volume, bool loop = false)
    {
        var source = new GameObject(name, root.Transform).AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = loop;
        return source;
    }
}
