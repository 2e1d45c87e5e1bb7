using System.Collections;
using System.Globalization;
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Frontend2D.Profile;
using Spindrome.Game.Menu;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;
using Spindrome.Services.Hooks;

namespace Spindrome.Game.Player;

/// <summary>The end of a run: contact with a cube, the death animation and the run's statistics.</summary>
public partial class Move
{
    private const int DeathBlinks = 10;
    private const float BlinkTime = 0.1f;
    private const float DarkPower = 0.3f;
    private const float DeathStepBack = 4f;
    private const float MenuFieldOfView = 60f;

    // Set from the contact until the death animation stores the run.
    private bool run_unstored;

    public override void OnTriggerEnter(Collider other)
    {
        if (morte || Global.is_rotating)
        {
            return;
        }

        if (other.CompareTag("temp_cubes"))
        {
            other.gameObject.SetActive(false);
        }
        else if (other.CompareTag("cubes"))
        {
            // The obstacle moved the ring's wall cubes; the frozen world shows them whole.
            other.transform.parent?.GetComponent<Ring>()?.reset_children_positions();
        }

        Morte();
    }

    /// <summary>Ends the run; a turning tunnel cannot kill.</summary>
    public void Morte()
    {
        if (Global.is_rotating)
        {
            return;
        }

        morte = true;
        play = false;
        Menu_GUI.manage_pre_death();
        run_unstored = true;
        StartCoroutine(DeathAnimation());
    }

    /// <summary>The back key can leave the screen during the death animation: the run is stored all the same.</summary>
    public override void OnDestroy()
    {
        if (run_unstored)
        {
            run_unstored = false;
            StoreRun();
        }
    }

    /// <summary>One second of the tunnel blinking in black, then the death page and the stored statistics.</summary>
    private IEnumerator DeathAnimation()
    {
        transform.Translate(new Vector3(0f, 0f, -DeathStepBack), Space.World);
        var camera = GetComponent<Camera>();
        if (camera != null)
        {
            camera.fieldOfView = MenuFieldOfView;
        }

        Global.changeColor(Color.black);
        for (var i = 0; i < DeathBlinks; i++)
        {
            SetPower((i % 2) + DarkPower);
            yield return new WaitForSeconds(BlinkTime);
        }

        SetPower(DarkPower);
        GameObject.Find("GUI")?.GetComponent<Menu_GUI>()?.manage_death();
        run_unstored = false;
        Achievement_Update();
    }

    private static void SetPower(float power)
    {
        Global.m?.SetFloat("_Power", power);
        Global.m2?.SetFloat("_Power", power);
    }

    /// <summary>Stores the run, then shows the banner.</summary>
    public static void Achievement_Update()
    {
        StoreRun();
        AdsController.AdsBannerShow(true, BannerPosition.BOTTOM_RIGHT);
    }

    // The track's best (and the profile's best score), runs and total points; written and logged.
    private static void StoreRun()
    {
        var s = Menu_GUI.punteggio;
        var b = Menu_GUI.whichScore;
        if (SecurePlayerPrefs.GetInt(b) < s)
        {
            SecurePlayerPrefs.SetInt(b, s);
            Sys.SaveCoin(s);
        }

        SecurePlayerPrefs.SetInt(Keys.morti, SecurePlayerPrefs.GetInt(Keys.morti) + 1);
        SecurePlayerPrefs.SetInt(Keys.passi, SecurePlayerPrefs.GetInt(Keys.passi) + s);
        Trophies_And_Leaderboard.specificTrophies();
        Trophies_And_Leaderboard.generalTrophies();
        SecurePlayerPrefs.WriteChannel();
        Debug.Log(string.Create(CultureInfo.InvariantCulture, $"Punteggio: {s} Saved = {SecurePlayerPrefs.GetInt(b)}"));
    }
}
