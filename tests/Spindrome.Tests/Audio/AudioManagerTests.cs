using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Game.SettingsRecord;
using Spindrome.Screens;

namespace Spindrome.Tests.Audio;

[Collection("ProcessState")]
public sealed class AudioManagerTests : AudioWorld
{
    [Fact]
    public void TheHubCarriesALoopingSongChannelAndAnEffectsChannelAcrossScreens()
    {
        Open(LoadingScreen.Name);

        var sources = Hub.GetComponents<AudioSource>();
        Assert.Same(sources[0], AudioManager.source1);
        Assert.Same(sources[1], AudioManager.source2);
        Assert.True(sources[0].loop);
        Assert.False(sources[1].loop);
        Assert.NotNull(GameObject.Find(SocialHub.Name));
        Assert.Equal(["menu", "superluminal", "practice", "maelstrom", "click", "death"],
            new[] { AudioManager.menu, AudioManager.superluminal, AudioManager.practice, AudioManager.maelstrom, AudioManager.click, AudioManager.death }
                .Select(c => c!.name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void WithSoundOffPlayAndStopDoNothingButVolumesStillChange(int volume)
    {
        AudioManager.PlaySong(Songs.menu);
        AudioManager.PlayEffect(Effects.death);
        SecurePlayerPrefs.SetInt(Keys.volume, volume);

        AudioManager.StopSong();
        AudioManager.StopEffects(Songs.menu);
        AudioManager.PlaySong(Songs.maelstrom);
        AudioManager.PlayEffect(Effects.click);
        AudioManager.SetSongVolume(0.25f);
        AudioManager.SetEffectVolume(0.5f);

        Assert.Equal(["menu", "death"], HubSounds());
        Assert.True(AudioManager.source1!.isPlaying);
        Assert.True(AudioManager.source2!.isPlaying);
        Assert.Same(AudioManager.menu, AudioManager.source1.clip);
        Assert.Equal(0.25f, AudioManager.GetSongVolume());
        Assert.Equal(0.5f, AudioManager.GetEffectVolume());
    }

    [Fact]
    public void ANewSongReplacesThePlayingOneAtFullVolumeAndTheSameSongCarriesOn()
    {
        AudioManager.PlaySong(Songs.menu);
        AudioManager.PlaySong(Songs.menu);
        AudioManager.SetSongVolume(0f);

        AudioManager.PlaySong(Songs.superluminal);

        Assert.Equal(["menu", "superluminal"], HubSounds());
        Assert.Same(AudioManager.superluminal, AudioManager.source1!.clip);
        Assert.True(AudioManager.source1.isPlaying);
        Assert.Equal(1f, AudioManager.GetSongVolume());
    }

    [Fact]
    public void TheSecondEffectReplacesTheFirstOnTheOneChannel()
    {
        AudioManager.PlayEffect(Effects.death);
        AudioManager.PlayEffect(Effects.click);

        Assert.Equal(["death", "click"], HubSounds());
        Assert.Same(AudioManager.click, AudioManager.source2!.clip);
    }

    [Fact]
    public void ASecondAudioManagerLeavesTheFirstInUse()
    {
        var other = new GameObject("Other");
        other.SetActive(false);
        other.AddComponent<AudioSource>();
        other.AddComponent<AudioSource>();
        var manager = other.AddComponent<AudioManager>();
        manager.imenu = new AudioClip("other menu", new short[100], 1, 22050);
        other.SetActive(true);

        Assert.Same(Hub.GetComponents<AudioSource>()[0], AudioManager.source1);
        Assert.Equal("menu", AudioManager.menu!.name);
        Assert.NotNull(other.GetComponent<AudioManager>());
    }
}
