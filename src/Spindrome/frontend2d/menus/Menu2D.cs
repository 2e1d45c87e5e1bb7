using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Keyboards;
using Spindrome.Frontend2D.Profile;
using Spindrome.Frontend2D.Scoreboard;
using Spindrome.Frontend2D.Share;
using Spindrome.Frontend2D.Widgets;
using Spindrome.Game.Audio;

namespace Spindrome.Frontend2D.Menus;

/// <summary>
/// The leaderboard screen's controller: the score panel with the ranking by period, Send with the name entry and
/// the upload dialog, the quit, rate and more-games popups and the share buttons. It opens and closes its screens as
/// the 2D menus do, with a click cool-down after every change (real time). The back key closes the popup that is
/// open, and on the score panel itself goes back to the game screen, of which this screen is a page.
/// </summary>
public sealed partial class Menu2D : Behaviour
{
    private const string GameScreen = "GameScene";
    private const string RateCounterKey = "RateCounter";

    /// <summary>The controller of the open leaderboard screen; none once it is gone.</summary>
    public static Menu2D? Instance;

    public UiElement? m_Score;
    public UiElement? m_Quit;
    public UiElement? m_MoreGame;
    public UiElement? m_RateGame;
    public UiElement? nameConfirmPanel;

    /// <summary>The list; its parent scrolls it and holds the info line as child 1.</summary>
    public LeaderBoard? leaderboard;

    public Keyboard? keyboard;

    public UploadWindow? uploadWindow;

    public Button? btnSend;

    private float clickableTimer;
    private bool clickable;

    /// <summary>The open popup: a <see cref="MenuType"/> value, or <see cref="NameConfirmMenu"/>.</summary>
    public int menuState { get; private set; }

    public override void Start()
    {
        Instance = this;
        ShowScreen(m_Score);
        GetScoresDataUI(ScorePeriod.alltime);
        menuState = (int)MenuType.ScoreMenu;
    }

    public override void Update()
    {
        if (MenuScreens.CoolDownOver(clickableTimer))
        {
            clickable = true;
        }

        if (PhoneBackKey.GetDown())
        {
            BackKey();
        }
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }

        // The keyboards of later screens must not run their repeat on this screen's destroyed keyboard.
        if (PwGlobals.menu == this)
        {
            PwGlobals.menu = null;
        }
    }

    /// <summary>Makes a click on the control play the click effect and run the operation, once clicks are accepted.</summary>
    public void Bind(Button control, Action operation)
    {
        ArgumentNullException.ThrowIfNull(control);
        ArgumentNullException.ThrowIfNull(operation);
        control.onClick.AddListener(() =>
        {
            if (!clickable)
            {
                return;
            }

            AudioManager.PlayEffect(Effects.click);
            operation();
        });
    }

    /// <summary>Opens a screen as the 2D menus do. The score panel and the more-games page hide the banner; the
    /// score panel also takes the best score afresh and lets Send go when it has not been sent yet.</summary>
    public void ShowScreen(UiElement? scr)
    {
        if (scr is null)
        {
            return;
        }

        if (scr == m_Score || scr == m_MoreGame)
        {
            AdsController.AdsBannerShow(false, BannerPosition.BOTTOM_RIGHT);
        }

        if (scr == m_Score)
        {
            PwGlobals.bestScore = PlayerPrefs.GetInt("Gold", 0);
            UpdateBtnSend(btnSend);
        }

        MenuScreens.Open(scr);
        BlockClicks();
    }

    /// <summary>Closes a screen as the 2D menus do; closing one of the four main panels leaves no popup open, and
    /// closing the score panel or the more-games page brings the banner back.</summary>
    public void HideScreen(UiElement? scr)
    {
        if (scr is null)
        {
            return;
        }

        MenuScreens.Close(scr);
        BlockClicks();
        if (scr == m_Score || scr == m_Quit || scr == m_MoreGame || scr == m_RateGame)
        {
            menuState = (int)MenuType.MainMenu;
            if (scr == m_Score || scr == m_MoreGame)
            {
                AdsController.AdsBannerShow(true, BannerPosition.BOTTOM_RIGHT);
            }
        }
    }

    /// <summary>Back to the game screen.</summary>
    public void Back() => SceneManager.LoadScene(GameScreen);

    public void ShowQuit()
    {
        ShowScreen(m_Quit);
        menuState = (int)MenuType.ExitMenu;
    }

    public void HideQuit() => HideScreen(m_Quit);

    public void Quit() => Application.Quit();

    /// <summary>The more-games page of the publisher's other games.</summary>
    public void ShowMoreGames()
    {
        ShowScreen(m_MoreGame);
        menuState = (int)MenuType.MoreGameMenu;
    }

    public void HideMoreGames() => HideScreen(m_MoreGame);

    /// <summary>The publisher's page in the store.</summary>
    public void MoreGame() => StoreView.MoreGame();

    /// <summary>True gives the screen back from the rate popup; false asks the player to rate the game.</summary>
    public void ShowElements(bool state)
    {
        if (state)
        {
            HideScreen(m_RateGame);
            return;
        }

        ShowScreen(m_RateGame);
        menuState = (int)MenuType.RateMenu;
    }

    /// <summary>Asks again four launches later.</summary>
    public void RateLater()
    {
        PwGlobals.rateCounter += 4;
        PlayerPrefs.SetInt(RateCounterKey, PwGlobals.rateCounter);
    }

    public void RateNever() => StopAskingToRate();

    public void RateNow()
    {
        StopAskingToRate();
        StoreView.RateGame();
    }

    public void ShareTwitter() => ShareLinks.Open(ShareLinks.Twitter(ShareText.GetDesc(ShareText.Title)));

    public void ShareFacebook() =>
        Sys.ShareFacebook(ShareSettings.FacebookAppId, Globals.APP_URL, ShareText.Title, ShareText.Caption, ShareText.GetDesc(ShareText.Title));

    public void ShareVk() => Sys.ShareVk(Globals.APP_URL, ShareText.Title, ShareText.GetDesc(ShareText.Title));

    /// <summary>No achievements service on this platform.</summary>
    public void ShowArchieve()
    {
    }

    /// <summary>No achievements service on this platform.</summary>
    public void GetArchievements()
    {
    }

    /// <summary>No WeChat on this platform.</summary>
    public void ShareToWeChat()
    {
    }

    /// <summary>The rate popup opens from its button only.</summary>
    public void ShowRateMenu()
    {
    }

    /// <summary>Each site has a share button of its own.</summary>
    public void OnBtnShare()
    {
    }

    internal static void ResetProcessState() => Instance = null;

    private static void StopAskingToRate()
    {
        PwGlobals.rateCounter = -1;
        PlayerPrefs.SetInt(RateCounterKey, -1);
    }

    private void BlockClicks()
    {
        clickableTimer = Time.realtimeSinceStartup;
        clickable = false;
    }

    /// <summary>A popup closes back to the score panel; the score panel goes back to the game screen. A running
    /// upload cannot be dismissed: its dialog closes once the result is shown.</summary>
    private void BackKey()
    {
        if (uploadWindow is { gameObject.activeSelf: true })
        {
            if (UploadCloseButton() is { activeSelf: true })
            {
                UploadConfirmHide();
            }

            return;
        }

        switch (menuState)
        {
            case NameConfirmMenu or (int)MenuType.KeyboardMenu:
                CancelName();
                break;
            case (int)MenuType.ExitMenu:
                HideQuit();
                break;
            case (int)MenuType.MoreGameMenu:
                HideMoreGames();
                break;
            case (int)MenuType.RateMenu:
                ShowElements(true);
                break;
            default:
                Back();
                break;
        }
    }
}
