using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Screens;

/// <summary>The ad facade's object and the toast object, for the screens that create them.</summary>
public static class AdsTemplates
{
    /// <summary>Toasts show over the canvas of whatever screen is open.</summary>
    private const int ToastLayer = 100;

    private const float ToastWidth = 1000f;
    private const float ToastHeight = 80f;

    /// <summary>The facade; the first one to wake stays for the process, later copies remove themselves.</summary>
    public static readonly Template Facade = new("AdsController", () =>
    {
        var go = new GameObject("AdsController");
        go.AddComponent<AdsController>();
        return go;
    });

    /// <summary>A canvas with the toast text, hidden until a toast shows, a little below the middle of the screen.</summary>
    public static readonly Template Toast = new("BubbleInfoUGUI", () =>
    {
        var root = new GameObject("BubbleInfoUGUI");
        root.AddComponent<Canvas2D>().sortingOrder = ToastLayer;

        var place = new GameObject("Bubble");
        place.transform.SetParent(root.transform, false);
        var placeRect = place.AddComponent<RectTransform>();
        placeRect.sizeDelta = new Vector2(ToastWidth, ToastHeight);
        placeRect.anchoredPosition = new Vector2(0f, -160f);

        var textObject = new GameObject("Text");
        textObject.transform.SetParent(place.transform, false);
        textObject.AddComponent<RectTransform>().sizeDelta = new Vector2(ToastWidth, ToastHeight);
        var text = textObject.AddComponent<Text>();
        text.fontSize = 36;
        text.fontStyle = FontStyle.Bold;
        text.alignment = TextAnchor.MiddleCenter;
        text.raycastTarget = false;
        text.color = Color.white;
        textObject.SetActive(false);

        root.AddComponent<BubbleInfoUGUI>().m_Text = text;
        return root;
    });
}
