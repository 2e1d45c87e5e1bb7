using System.Collections;
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Keyboards;
using Spindrome.Frontend2D.Profile;
using Spindrome.Frontend2D.Scoreboard;

namespace Spindrome.Frontend2D.Menus;

/// <summary>Send: the name entry the first time, the signed upload of the best score and its dialog.</summary>
public sealed partial class Menu2D
{
    /// <summary>The menu state while the name-confirmation panel is open over the keyboard.</summary>
    public const int NameConfirmMenu = 32;

    private const float ScaleInSeconds = 0.12f;
    private const float ScaleOutSeconds = 0.1f;
    private static readonly Color MessageWhite = new(1f, 1f, 1f, 0.8f);

    /// <summary>Lets the button go once there is a best score that has not been sent.</summary>
    public void UpdateBtnSend(Button? btn)
    {
        if (btn is not null && PwGlobals.lastSendedScore < PwGlobals.bestScore && PwGlobals.bestScore > 0)
        {
            btn.interactable = true;
        }
    }

    /// <summary>Sends the best score under the player's name; the first time, the player is asked for a name first.</summary>
    public void PostScoresDataUI()
    {
        if (PwGlobals.nameChanged == 0)
        {
            keyboard?.Show();
            ShowScreen(nameConfirmPanel);
            menuState = NameConfirmMenu;
            return;
        }

        Upload();
    }

    /// <summary>
    /// The keyboard's Enter. An empty name is refused: the player's name comes back into the buffer. Otherwise the
    /// typed name becomes the player's; after the name confirmation the score is sent under it.
    /// </summary>
    public void KeyboardEnter()
    {
        if (Keyboard.keyboardString.Length == 0)
        {
            Keyboard.keyboardString = PwGlobals.playerName;
            return;
        }

        switch (menuState)
        {
            case NameConfirmMenu:
                StoreName();
                HideScreen(nameConfirmPanel);
                menuState = (int)MenuType.ScoreMenu;
                Upload();
                break;
            case (int)MenuType.KeyboardMenu:
                StoreName();
                break;
        }
    }

    /// <summary>
    /// Shows the upload dialog's message in the look of its type: 0 busy (green, spinning, no close button),
    /// 1 done (green, close button), 2 failed (orange, close button); any other type in white, leaving the rest.
    /// </summary>
    public void UploadConfirmMessage(string text, int type)
    {
        if (UploadPanel() is not { } panel)
        {
            return;
        }

        if (panel.childCount > 0 && panel.GetChild(0).GetComponent<Text>() is { } message)
        {
            message.text = text;
            message.color = type switch
            {
                0 or 1 => InfoGreen,
                2 => InfoOrange,
                _ => MessageWhite,
            };
        }

        if (type is >= 0 and <= 2)
        {
            SetChildActive(panel, 1, type == 0);
            SetChildActive(panel, 2, type != 0);
        }
    }

    /// <summary>Closes the upload dialog and lists the ranking afresh, which now holds the score sent.</summary>
    public void UploadConfirmHide()
    {
        if (PwGlobals.ch != 0)
        {
            ClearList();
            ShowInfo(Lang.strConnectionFiled, InfoOrange);
        }
        else if (leaderboardState != 0)
        {
            StartFetch(leaderboardState);
        }

        StartCoroutine(ScalePanel(grow: false, ScaleOutSeconds));
    }

    private void Upload()
    {
        if (PwGlobals.ch != 0)
        {
            OpenUploadWindow();
            UploadConfirmMessage(Lang.strUploadFiled, 2);
            return;
        }

        StartCoroutine(PostScoresData());
    }

    private IEnumerator PostScoresData()
    {
        var url = ScoreRequest.UploadUrl(PwGlobals.playerName, Globals.GameTitle, PwGlobals.bestScore);
        OpenUploadWindow();
        UploadConfirmMessage(Lang.strUploading, 0);
        if (url is null)
        {
            // The upload secret is not configured (already logged): nothing unsigned goes out.
            UploadConfirmMessage(Lang.strUploadFiled, 2);
            yield break;
        }

        using var request = WebRequest.Get(url);
        yield return request.SendWebRequest();
        if (request.error is not null)
        {
            UploadConfirmMessage(Lang.strUploadFiled, 2);
        }
        else if (ScoreReply.IsAccepted(null, request.text))
        {
            UploadConfirmMessage(Lang.strUploadComplete, 1);
            Sys.SaveSendScore();
            if (btnSend is not null)
            {
                btnSend.interactable = false;
            }
        }
        else
        {
            UploadConfirmMessage(Lang.strUploadFiled, 2);
            Debug.Log("POST SCORES TEST: " + url);
        }
    }

    private void StoreName()
    {
        PwGlobals.playerName = Keyboard.keyboardString;
        Sys.SaveName();
        if (keyboard is { isVisible: true })
        {
            keyboard.Hide();
        }
    }

    /// <summary>The back key during the name entry: the keyboard goes and the name stays as it was.</summary>
    private void CancelName()
    {
        if (keyboard is { isShown: true })
        {
            keyboard.Hide();
        }

        Keyboard.keyboardString = PwGlobals.playerName;
        HideScreen(nameConfirmPanel);
        menuState = (int)MenuType.ScoreMenu;
    }

    private void OpenUploadWindow()
    {
        uploadWindow?.gameObject.SetActive(true);
        StartCoroutine(ScalePanel(grow: true, ScaleInSeconds));
    }

    private Transform? UploadPanel() => uploadWindow is { transform.childCount: > 0 } window ? window.transform.GetChild(0) : null;

    private GameObject? UploadCloseButton() => UploadPanel() is { childCount: > 2 } panel ? panel.GetChild(2).gameObject : null;

    private static void SetChildActive(Transform parent, int index, bool active)
    {
        if (parent.childCount > index)
        {
            parent.GetChild(index).gameObject.SetActive(active);
        }
    }

    /// <summary>Scales the dialog panel from nothing to its size or back over real time; the final scale comes a
    /// frame after the time is up, and a panel scaled away takes the whole window with it.</summary>
    private IEnumerator ScalePanel(bool grow, float duration)
    {
        if (UploadPanel() is not { } panel)
        {
            yield break;
        }

        if (grow)
        {
            panel.gameObject.SetActive(true);
        }

        var (from, to) = grow ? (0f, 1f) : (1f, 0f);
        var start = Time.realtimeSinceStartup;
        while (true)
        {
            var t = Mathf.Clamp01((Time.realtimeSinceStartup - start) / duration);
            panel.localScale = Vector3.one * Mathf.Lerp(from, to, t);
            if (t >= 1f)
            {
                break;
            }

            yield return null;
        }

        yield return null;
        panel.localScale = Vector3.one * to;
        if (!grow)
        {
            panel.gameObject.SetActive(false);
            uploadWindow?.gameObject.SetActive(false);
        }
    }
}
