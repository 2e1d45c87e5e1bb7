using System.Collections;
using System.Globalization;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Tween;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>
/// Toasts: a text rises 80 canvas units while it fades out over a second, then hides. The first instance to wake
/// registers itself and survives screen loads, so any screen can show a toast through <see cref="s_ShowText"/>.
/// </summary>
public sealed class BubbleInfoUGUI : Behaviour
{
    private const float TextSeconds = 1f;
    private const float LineSeconds = 2f;
    private const float HideMargin = 0.05f;
    private static readonly Vector3 Rise = new(0f, 80f, 0f);

    public static BubbleInfoUGUI? Instance;
    public static bool bInit;

    /// <summary>Screen data: the toast's text, a child placed where toasts appear.</summary>
    public Text? m_Text;

    /// <summary>Screen data: one plus-count line with icon per kind of count.</summary>
    public GameObject[] m_TextAndIcons = [];

    public override void Awake()
    {
        if (bInit)
        {
            return;
        }

        Instance = this;
        bInit = true;
        GameObject.DontDestroyOnLoad(gameObject);
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public static void s_ShowText(string str) => Instance?.ShowText(str);

    public void ShowText(string str)
    {
        if (m_Text == null)
        {
            return;
        }

        var textObject = m_Text.gameObject;
        textObject.transform.localPosition = Vector3.zero;
        textObject.SetActive(true);
        StopAllCoroutines();
        m_Text.text = str;
        var color = m_Text.color;
        color.a = 1f;
        m_Text.color = color;
        Tweener.MoveTo(textObject, Rise, TextSeconds, Ease.InCubic, isLocal: true, ignoreTimeScale: true);
        Tweener.FadeTo(textObject, 0f, TextSeconds, ignoreTimeScale: true);
        StartCoroutine(Hide(textObject, TextSeconds));
    }

    /// <summary>Shows the plus-count line of the first kind whose count is at least 1; <paramref name="coins"/> holds one count per line.</summary>
    public void ShowTextAndIcon(int[] coins)
    {
        var count = Math.Min(m_TextAndIcons.Length, coins.Length);
        var i = Array.FindIndex(coins, 0, count, c => c >= 1);
        if (i < 0)
        {
            return;
        }

        var line = m_TextAndIcons[i];
        line.transform.localPosition = Vector3.zero;
        line.SetActive(true);
        var group = line.GetComponent<CanvasGroup>();
        if (group != null)
        {
            group.alpha = 1f;
        }

        var text = line.GetComponentInChildren<Text>();
        if (text != null)
        {
            text.text = "+" + coins[i].ToString(CultureInfo.InvariantCulture);
        }

        Tweener.MoveTo(line, Rise, LineSeconds, Ease.InCubic, isLocal: true, ignoreTimeScale: true);
        Tweener.FadeTo(line, 0f, LineSeconds, ignoreTimeScale: true);
        StartCoroutine(Hide(line, LineSeconds));
    }

    private static IEnumerator Hide(GameObject target, float t)
    {
        var end = Time.realtimeSinceStartup + t + HideMargin;
        while (Time.realtimeSinceStartup < end)
        {
            yield return null;
        }

        target.SetActive(false);
    }

    internal static void ResetProcessState()
    {
        Instance = null;
        bInit = false;
    }
}
