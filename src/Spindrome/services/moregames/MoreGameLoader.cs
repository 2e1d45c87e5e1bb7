using System.Collections;
using Spindrome.Engine;

namespace Spindrome.Services.MoreGames;

/// <summary>
/// Reads the stored cross-promotion list once the checker reports one, and shows the more-games buttons registered
/// with it while the list has entries.
/// </summary>
public sealed class MoreGameLoader : Behaviour
{
    private const float PollSeconds = 3f;

    /// <summary>The list read, in file order; absent until the first read, then kept for the process.</summary>
    public static List<Dictionary<string, string>>? GameList;

    /// <summary>The loader that woke last; absent once it is destroyed.</summary>
    public static MoreGameLoader? Instance;

    /// <summary>The buttons are shown only while this is true.</summary>
    public static bool bSwitch = true;

    private readonly List<GameObject> m_buttons = [];
    private float startTime;
    private bool needUpdate;
    private Action<List<Dictionary<string, string>>?>? onMoreGameLoad;

    public override void Awake() => Instance = this;

    public override void Start()
    {
        startTime = Time.realtimeSinceStartup - PollSeconds;
        needUpdate = true;
        onMoreGameLoad = ShowButtons;
        if (GameList != null)
        {
            needUpdate = false;
            onMoreGameLoad(GameList);
        }
    }

    public override void Update()
    {
        if (!needUpdate)
        {
            return;
        }

        // The clock stands still within a frame, so "at least" lets the first test come on the first frame.
        var now = Time.realtimeSinceStartup;
        if (now >= startTime + PollSeconds)
        {
            startTime = now;
            if (MoreGameChecker.HasGames)
            {
                needUpdate = false;
                StartCoroutine(ReadList());
            }
        }
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Shows the registered buttons when the list read has entries.</summary>
    public void ShowButton() => ShowButtons(GameList);

    public void RegisterLisenter(GameObject go)
    {
        if (m_buttons.Contains(go))
        {
            return;
        }

        m_buttons.Add(go);
        if (ButtonsShown(GameList))
        {
            go.SetActive(true);
        }
    }

    public void UnRegisterLisenter(GameObject go) => m_buttons.Remove(go);

    private void ShowButtons(List<Dictionary<string, string>>? list)
    {
        if (!ButtonsShown(list))
        {
            return;
        }

        foreach (var button in m_buttons)
        {
            button.SetActive(true);
        }
    }

    private static bool ButtonsShown(List<Dictionary<string, string>>? list) => list is { Count: > 0 } && bSwitch;

    private IEnumerator ReadList()
    {
        var path = MoreGameChecker.GetLocalApple();
        using var request = WebRequest.Get(path == null ? "" : FileAddress.Of(path));
        yield return request.SendWebRequest();
        if (!string.IsNullOrEmpty(request.error))
        {
            Debug.Log(request.error);
            yield break;
        }

        GameList = MoreGameList.Parse(request.bytes!);
        if (GameList.Count > 0)
        {
            Debug.Log("Load MoreGame Done!");
        }

        onMoreGameLoad?.Invoke(GameList);
    }

    internal static void ResetProcessState()
    {
        GameList = null;
        Instance = null;
        bSwitch = true;
    }
}
