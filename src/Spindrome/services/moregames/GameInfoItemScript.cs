using System.Collections;
using q.txt;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Services.Plugin;

namespace Spindrome.Services.MoreGames;

/// <summary>One slot of the more-games page: a game's title, description and icon, and its store page.</summary>
public sealed class GameInfoItemScript : Behaviour
{
    /// <summary>The name of the placeholder texture the screen data gives every slot's image.</summary>
    public const string PlaceholderName = "null_game";

    public Text? m_Title;
    public Text? m_Desc;
    public RawImage? m_RawImage;

    /// <summary>The store page of the slot's game.</summary>
    public string m_AppleIdUrl = "";

    private Texture2D? placeholder;
    private string? pendingIcon;

    /// <summary>Shows the game of a list entry (one the list reader has checked to hold every key a shown game needs).</summary>
    public void Init(IReadOnlyDictionary<string, string> dict)
    {
        var zh = QTXTStorageLoc.GetLanguage() == QTXTStorageLoc.ELanguage.zh;
        if (m_Title != null)
        {
            m_Title.text = dict[zh ? "title_zh" : "title_en"];
        }

        if (m_Desc != null)
        {
            m_Desc.text = dict[zh ? "desc_zh" : "desc_en"];
        }

        // The id is downloaded text: escaped, it stays one part of the store's path.
        m_AppleIdUrl = RequiredSetting.Get("APPLE_STORE_WEB_PAGE") + (zh ? "/cn/app/id" : "/us/app/id")
            + Uri.EscapeDataString(dict["apple_id"]);
        if (m_RawImage?.texture is { name: PlaceholderName } shown)
        {
            placeholder = shown;
        }

        pendingIcon = dict["icon"];
        if (gameObject.activeInHierarchy)
        {
            StartPendingIcon();
        }
    }

    /// <summary>A page being shown fills its slots before the engine has made them live; their icons start then.</summary>
    public override void OnEnable() => StartPendingIcon();

    /// <summary>Opens the game's store page (the slot's button is bound to it).</summary>
    public void View() => Application.OpenURL(m_AppleIdUrl);

    /// <summary>Drops a downloaded icon, putting the placeholder back; the placeholder itself is kept.</summary>
    internal void ReleaseIcon()
    {
        if (m_RawImage?.texture is { } shown && shown.name != PlaceholderName)
        {
            m_RawImage.texture = placeholder;
            GameObject.Destroy(shown);
        }
    }

    private void StartPendingIcon()
    {
        if (pendingIcon is { } address)
        {
            pendingIcon = null;
            StartCoroutine(LoadIcon(address));
        }
    }

    private IEnumerator LoadIcon(string address)
    {
        var cachePath = IconCache.PathFor(address);
        if (cachePath != null && File.Exists(cachePath))
        {
            using var cached = WebRequest.Get(FileAddress.Of(cachePath));
            yield return cached.SendWebRequest();
            if (string.IsNullOrEmpty(cached.error) && cached.texture is { } picture)
            {
                Show(picture);
            }

            yield break;
        }

        if (!IsWebAddress(address))
        {
            Debug.LogWarning("A MoreGame icon address is not a web address; the icon is not loaded.");
            yield break;
        }

        using var download = WebRequest.Get(address);
        yield return download.SendWebRequest();
        if (!string.IsNullOrEmpty(download.error) || download.texture is not { } icon)
        {
            yield break;
        }

        if (cachePath != null)
        {
            Store(cachePath, download.bytes!);
        }

        Show(icon);
    }

    /// <summary>Only http and https: the address comes from the downloaded list and must not read local files.</summary>
    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private static void Store(string cachePath, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(Path.GetDirectoryName(cachePath)!, Path.GetFileName(cachePath), bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("A MoreGame icon could not be cached: " + e.Message);
        }
    }

    private void Show(Texture2D picture)
    {
        if (m_RawImage != null)
        {
            m_RawImage.texture = picture;
        }
    }
}
