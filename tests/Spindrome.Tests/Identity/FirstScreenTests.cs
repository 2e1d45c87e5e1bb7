/*
 * Follows the Ad_Mob service object across screen changes and through the launch sequence. The
 * first instance survives a scene change and one made by a later screen is dropped, so the
 * settings are initialised once, while the sleep setting is applied again on each new screen shown
 * here.
 */
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Frontend2D.Widgets;
using Spindrome.Game.SettingsRecord;
using Spindrome.Screens;
using Spindrome.Services.Plugin;

namespace Spindrome.Tests.Identity;

[Collection("ProcessState")]
public sealed class FirstScreenTests : IdentityTest
{
    [Fact]
    public void SettingsRecordIsInitialisedOnceAcrossScreens()
    {
        var host = new HeadlessHost();
        SceneManager.Register("a", 0, () => new GameObject("Ad_Mob").AddComponent<Ad_Mob>());
        SceneManager.Register("b", 1, () => new GameObject("Ad_Mob").AddComponent<Ad_Mob>());
        SceneManager.LoadScene("a");
        host.Step();
        var first = Assert.Single(AllAdMob());
        Assert.Equal(1, SecurePlayerPrefs.GetInt(Keys.volume));
        // Both values are changed from what the first screen left. After the second one, volume
        // must still be 0, showing no new initialisation, while the sleep timeout must be back at
        // NeverSleep.
        SecurePlayerPrefs.SetInt(Keys.volume, 0);
        Screen.sleepTimeout = SleepTimeout.SystemSetting;

        SceneManager.LoadScene("b");
        host.Step(2);

        Assert.Equal(0, SecurePlayerPrefs.GetInt(Keys.volume));
        Assert.Equal(SleepTimeout.NeverSleep, Screen.sleepTimeout);
        // Compares the object itself, so a replacement by the newer instance would fail even
        // though the count is one.
        Assert.Same(first, Assert.Single(AllAdMob()));
    }

    [Fact]
    public void LaunchGoesThroughTheRedirectToTheGameScreenKeepingTheServices()
    {
        var host = new HeadlessHost();
        GameScreens.Register();
        SceneManager.LoadScene(FirstScreen.BuildIndex);
        host.Step();
        Assert.Equal(FirstScreen.Name, SceneManager.GetActiveScene().name);

        // The redirect is awaited separately, so a launch that skipped it and went straight to the
        // game would fail here.
        Assert.True(host.StepUntil(() => SceneManager.GetActiveScene().name == RedirectScreen.Name, 5));
        Assert.True(host.StepUntil(() => SceneManager.GetActiveScene().name == GameScene.Name, 40));

        Assert.Single(AllAdMob());
        Assert.NotNull(AdsController.AdInstance);
        Assert.NotNull(BubbleInfoUGUI.Instance);
        Assert.Null(GameObject.Find("ATTScript"));
        Assert.Equal(SleepTimeout.NeverSleep, Screen.sleepTimeout);
    }

    /// <summary>
    /// Destroyed objects can still be in the world's list, so they are filtered out before
    /// counting.
    /// </summary>
    private static GameObject[] AllAdMob() =>
        [.. Spindrome.Engine.World.objects.Where(o => !o.destroyed && o.GetComponent<Ad_Mob>() != null)];
}
