/*
 * Checks the sound manager and the interface sounds by asking the mixer what is playing. xUnit
 * makes a new instance of the class for each test, so each starts with its own runtime and one
 * manager, and Dispose ends the runtime. Time moves on only when a test steps or runs the runtime.
 * Some tests set Time.Scale to 0 to show that sounds and fades do not depend on game time.
 */
using Rangefall.Art.Music;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;

namespace Rangefall.Tests.Foundation;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestRuntime _runtime = new();
    private readonly SoundManager _manager;

    public SoundManagerTests()
    {
        SoundSetup.Install();
        _manager = _runtime.Add(SoundSetup.BuildManager()).Require<SoundManager>();
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void Every_sound_that_the_tables_name_exists()
    {
        TemplateDataManager.LoadTemplateData();
        var weaponSounds = TemplateDataManager.GunDataManager.Rows
            .SelectMany(gun => new[] { gun.FireSound, gun.DrawSound, gun.ClipOutSound, gun.ClipInSound });
        var targetSounds = TemplateDataManager.HitItemTemplateDataManager.Rows
            .SelectMany(target => new[] { target.HitSound, target.ExplosionSoundName });

        Assert.NotEmpty(weaponSounds);
        // The dry-fire sound is in no table column read above, so it is added by hand. Weapon
        // sounds are loaded as clips by path, while the target sounds further down are looked up
        // by name in the manager.
        Assert.All(weaponSounds.Append("dryfire_rifle"), name => Assert.NotNull(MyUtils.LoadClip($"Weapon/{name}")));
        Assert.All(["ItemFall", "GainGold1", "GainGold6"],
            name => Assert.NotNull(MyUtils.LoadClip($"ItemEffect/{name}")));
        Assert.All(targetSounds, name => Assert.NotNull(_manager.GetRandomNameSound(name)));
    }

    [Fact]
    public void Unknown_and_empty_sounds_play_nothing()
    {
        _manager.PlaySingleSfxOneShot((SoundType)5);
        _manager.PlayNamedSound("Unknown");
        _manager.PlayRandomSfxOneShot([]);
        _manager.PlayFeverSfx([]);

        Assert.Null(_manager.GetRandomNameSound("Unknown"));
        // A voice count of 0 shows that the calls above not only did not throw but started
        // nothing.
        Assert.Equal(0, Mixer.VoiceCount);
    }

    [Fact]
    public void A_second_manager_removes_itself()
    {
        var second = _runtime.Add(SoundSetup.BuildManager());
        // The second manager is gone after one step, and the shared instance must still be the
        // first, which other code may already hold.
        _runtime.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(_manager, SoundManager.Instance);
    }

    [Fact]
    public void The_fever_fades_out_even_in_a_pause_and_a_new_one_outlives_the_fade()
    {
        var fever = _manager.SfxFeverAudioSource;
        _manager.PlayFeverSfx([Soundtrack.Fever]);
        // The arguments are the target volume and the seconds. Half a second into a fade of one
        // second the volume must lie somewhere between; the range is wide so as not to fix the
        // curve.
        _manager.FadeFeverSfx(0, 1);
        _runtime.Run(0.5f);
        Assert.InRange(fever.Volume, 0.1f, 0.6f);

        _manager.PlayFeverSfx([Soundtrack.Fever]);
        _manager.FadeFeverSfx(1, 0.5f);
        // Runs far past the end of the first fade. Were that fade still alive, it would stop the
        // new fever or leave it quiet.
        _runtime.Run(20);
        Assert.Equal((true, 1), (fever.IsPlaying, fever.Volume));

        Time.Scale = 0;
        _manager.FadeFeverSfx(0, 0.3f);
        _runtime.Run(0.4f);
        // A finished fade stops the source and puts its volume back to 1, so that the next fever
        // is not silent.
        Assert.Equal((false, 1), (fever.IsPlaying, fever.Volume));
    }

    [Fact]
    public void A_delayed_sound_plays_during_a_pause()
    {
        Time.Scale = 0;
        _manager.PlayRandomSfxOneShot(ItemSounds.GainGold, waitTime: 0.5f, volume: 0.5f);
        // The checks fall at 0.4 and 0.6 seconds, on either side of the wait of 0.5, while game
        // time stands still.
        _runtime.Run(0.4f);
        Assert.False(_manager.SfxAudioSource.IsPlaying);

        _runtime.Run(0.2f);
        Assert.True(_manager.SfxAudioSource.IsPlaying);
    }

    [Fact]
    public void The_two_switches_silence_everything_even_in_a_fever()
    {
        _manager.MasterAudioMixer.SetFloat(MixerNames.MusicVolume, Decibel.Silence);
        _manager.MasterAudioMixer.SetFloat(MixerNames.SoundEffectVolume, Decibel.Silence);
        // The switch to the fever mix comes after the two volumes are set, so it must not bring
        // them back up.
        _manager.AudioFever.TransitionTo(0);
        _manager.MusicAudioSource.Play();
        _manager.PlayFeverSfx([Soundtrack.Fever]);
        _manager.PlaySingleSfxOneShot(SoundType.PurchaseSound);
        _runtime.Host(SoundSetup.Source(ItemSounds.BombFuse, playOnEnable: true));
        _runtime.Host(SoundSetup.Source(WeaponSounds.RifleFire, playOnEnable: true, group: MixerNames.GunGroup));
        // Music, fever, the purchase sound and the two hosted sources make five. Without this
        // check, silence could just mean that nothing was playing.
        Assert.Equal(5, Mixer.VoiceCount);

        var buffer = new float[2048];
        Mixer.Render(buffer);
        Assert.Equal(0, buffer.Max(MathF.Abs));
    }

    [Fact]
    public void A_button_clicks_and_a_toggle_only_when_switched_on()
    {
        var (button, toggle) = (new Button(), new Toggle { IsOn = true });
        _runtime.Add(Widgets.ScreenCanvas(order: 0, Widgets.Row(gap: 10,
            new UiNode().Sized(80, 80).Clickable(button),
            new UiNode().Sized(80, 80).Clickable(toggle))));
        _runtime.Step();

        // The toggle starts switched on, so the first press turns it off and must be silent; the
        // second turns it on and is heard.
        Assert.True(toggle.Press());
        Assert.Equal(0, Mixer.VoiceCount);

        toggle.Press();
        button.Press();
        Assert.True(Mixer.IsPlaying(UiSounds.Toggle) && Mixer.IsPlaying(UiSounds.Click));
    }

    [Fact]
    public void A_window_is_heard_opening_and_closing()
    {
        var card = new UiNode();
        var window = _runtime.Add(Widgets.ScreenCanvas(order: 0, card).Animated(card));
        _runtime.RunUntil(() => Mixer.IsPlaying(UiSounds.PageIn), within: 0.1f);

        // Closing is set off through the animator's trigger, and its sound must start within a
        // tenth of a second, as the opening one did.
        window.Require<Animator>().SetTrigger(WindowCloseAnimator.Trigger);
        _runtime.RunUntil(() => Mixer.IsPlaying(UiSounds.PageOut), within: 0.1f);
    }
}
