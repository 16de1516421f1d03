/*
 * Checks the sound manager, the settings panel with its sliders, and the haptics, by what reaches
 * the audio voices and the motor of a ServiceBench. AddSettings wires a panel with real sliders;
 * moving one must reach the saved preference, the live source and the settings object alike.
 */
namespace TunnelCrew.Tests;

public sealed class KitSoundTests : IDisposable
{
    static readonly Sound Music = new("Music", 5, _ => { });
    static readonly Sound Tick = new("Tick", 0.1f, _ => { });

    readonly ServiceBench bench = new();

    TestWorld World => bench.World;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_manager_plays_its_music_and_every_sound_of_a_name_while_it_is_enabled()
    {
        SoundManager.AudioInfo[] audios = [new("Click", Tick), new("Other", Music), new("Click", Tick)];
        var manager = World.Spawn(new SoundManager { LoopAudioClip = Music, Audios = audios });
        // The volume of the source multiplies that of the call: 0.8 * 0.5 gives the 0.4 expected
        // below.
        manager.OneShotSFXSource.Volume = 0.8f;
        World.Step();
        SoundManager.PlayOneShot(SoundName.Click, 0.5f);
        // Names are matched by case. This finds no entry, and so no voice at 0.8 appears in the
        // list.
        SoundManager.PlayOneShot("click", 1);
        SoundManager.PauseMusic(true);
        manager.Enabled = false;
        // A disabled manager plays nothing, so this Tick is missing from the voices.
        SoundManager.PlayAudioClip(Tick, 1);

        var voices = bench.Audio.Voices;
        Assert.Equal(
            [(Music, 1f, true), (Tick, 0.4f, false), (Tick, 0.4f, false)],
            voices.Select(voice => (voice.Sound, voice.Volume, voice.IsPaused)));

        manager.SetSpeedLoopMusic(2, smooth: true);
        // The smooth change takes thirty seconds and goes on although the manager is disabled and
        // the music paused.
        Assert.Equal(30, World.RunUntil(() => voices[0].Pitch == 2, limit: 31), 0.1);
    }

    [Fact]
    public void The_sliders_show_and_save_the_settings_and_being_enabled_again_doubles_nothing()
    {
        var settings = AddSettings();
        // With nothing saved yet, music starts at half volume and the other two at full.
        Assert.Equal((0.5f, 1f, 1f), (settings.LoopMusicSlider.Value, settings.OneShotSlider.Value, settings.HapticSlider.Value));
        // Switching off and on again would bind the handlers a second time if they were not taken
        // off in between.
        settings.Enabled = false;
        settings.Enabled = true;

        settings.LoopMusicSlider.Value = 0.2f;
        settings.OneShotSlider.Value = 0.7f;
        var sounds = SoundManager.Instance;
        Assert.Equal((0.2f, 0.7f), (Preferences.GetFloat("LoopMusicVolume"), Preferences.GetFloat("SoundFXVolume")));
        Assert.Equal((0.2f, 0.7f), (sounds.LoopMusicSource.Volume, sounds.OneShotSFXSource.Volume));
        Assert.Equal((0.2f, 0.7f), (settings.LoopMusicSO.Volume, settings.OneShotSFXSO.Volume));

        // Bound twice, the handler would survive being taken off once.
        settings.OneShotSlider.Changed -= settings.SetSoundVolume;
        settings.OneShotSlider.Value = 0.1f;
        // Still the 0.7 from before: with its handler gone, the slider no longer sets the volume.
        Assert.Equal(0.7f, SoundManager.SFXVolume);
    }

    [Fact]
    public void Haptics_play_until_their_slider_has_left_its_end()
    {
        AddSettings().HapticSlider.Value = 0.99f;
        // Asked for before a frame has passed since the slider moved, this one still plays. After
        // the short run below the presets stay silent, also with HapticBool at 2.
        HapticManager.PlayHapticDuration(2);
        World.Run(0.1f);
        HapticManager.Play(HapticPreset.LightImpact);
        SavePrefData.HapticBool = 2;
        HapticManager.Play(HapticPreset.LightImpact);

        Assert.Equal([new HapticPulse(0.5f, 0.5f, 2)], bench.Motor.Played);
    }

    [Fact]
    public void The_popup_and_its_opener_take_turns()
    {
        // Gathers the popup's visibility and both scales, so that one comparison covers the whole
        // swap.
        var settings = AddSettings();
        (bool, float, float) State() =>
            (settings.PopupPanel.Entity.IsActive, settings.PopupPanel.LocalScale.X, settings.OpenPanel.LocalScale.X);
        Assert.False(settings.PopupPanel.Entity.IsActive);

        settings.OpenButton();
        // Long enough for both scales to reach their ends. On the way back the popup is switched
        // off as well as shrunk.
        World.Run(0.7f);
        Assert.Equal((true, 1, 0), State());
        settings.CloseButton();
        World.Run(0.7f);
        Assert.Equal((false, 0, 1), State());
    }

    SettingsController AddSettings()
    {
        var settings = World.Build(entity => entity.Add(new SettingsController
        {
            OpenPanel = entity.AddChild("Opener").Transform,
            PopupPanel = entity.AddChild("Popup").Transform,
            LoopMusicSO = new(),
            OneShotSFXSO = new(),
            LoopMusicSlider = entity.AddChild("Music").Add<UiSlider>(),
            OneShotSlider = entity.AddChild("Sound").Add<UiSlider>(),
            HapticSlider = entity.AddChild("Haptics").Add<UiSlider>(),
        }));
        // Gives the panel time to start and fill its sliders from the saved values before a test
        // reads or moves them.
        World.Run(0.2f);
        return settings;
    }
}
