using System.Collections;
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Frontend2D.Menus;

/// <summary>
/// The base of a 2D menu: the open popup, a click cool-down after every screen change, opening and closing screens
/// (objects bearing a <see cref="UiElement"/> whose direct children are panels or buttons), and the store, quit and
/// screen-loading operations its controls bind. Timing is real time since launch.
/// </summary>
public abstract class AbstractMenu2D : Behaviour
{
    private const float LandscapeReferenceWidth = 1280f;
    private const float PortraitReferenceWidth = 720f;

    /// <summary>The open popup: a <see cref="MenuType"/> value or a state of the derived menu.</summary>
    protected int menuState;

    /// <summary>Real time of the last screen change.</summary>
    protected float clickableTimer;

    /// <summary>Clicks are accepted.</summary>
    protected bool clickable;

    public bool IsClickable => clickable;

    /// <summary>Accepts clicks again once the cool-down after the last screen change has passed.</summary>
    public override void Update()
    {
        if (MenuScreens.CoolDownOver(clickableTimer))
        {
            clickable = true;
        }
    }

    public void SetMenuState(int state) => menuState = state;

    /// <summary>Opens a screen: cancels what an earlier close left running on it, activates it, fades it in from
    /// transparent and slides its direct children in.</summary>
    public void ShowScreen(UiElement? scr)
    {
        if (scr == null)
        {
            return;
        }

        MenuScreens.Open(scr);
        BlockClicks();
    }

    /// <summary>Closes a screen: fades it out, slides its direct children out, deactivates it once that is over,
    /// and returns the menu to no popup.</summary>
    public void HideScreen(UiElement? scr)
    {
        if (scr == null)
        {
            return;
        }

        MenuScreens.Close(scr);
        BlockClicks();
        menuState = (int)MenuType.MainMenu;
    }

    public void Quit() => Application.Quit();

    public void MoreGame() => StoreView.MoreGame();

    public void RateGame() => StoreView.RateGame();

    /// <summary>Waits one frame, then opens the screen by name, or by build index when the name is empty.</summary>
    protected IEnumerator LoadLevel(string? levelname, int levelIndex)
    {
        yield return null;
        if (string.IsNullOrEmpty(levelname))
        {
            SceneManager.LoadScene(levelIndex);
        }
        else
        {
            SceneManager.LoadScene(levelname);
        }
    }

    /// <summary>
    /// The window rectangle (pixels, y from the bottom: x, y, width, height) a control covers, given the corner its
    /// anchored position counts from and the reference canvas width of the orientation. With <see cref="EAncher.TopLeft"/>
    /// and <paramref name="includeEdge"/> the rectangle reaches out to the left and top edges of the screen.
    /// </summary>
    public static Rect CalScreenArea(RectTransform btn, EAncher ancher, bool isLandScape, bool includeEdge)
    {
        ArgumentNullException.ThrowIfNull(btn);
        float w = Screen.width;
        float h = Screen.height;
        var scale = w / (isLandScape ? LandscapeReferenceWidth : PortraitReferenceWidth);
        var size = btn.sizeDelta * scale;
        var position = (btn.anchoredPosition * scale) + ancher switch
        {
            EAncher.BottomRight => new Vector2(w, 0f),
            EAncher.TopLeft => new Vector2(0f, h),
            EAncher.TopRight => new Vector2(w, h),
            EAncher.Center => new Vector2(w / 2f, h / 2f),
            _ => Vector2.zero,
        };
        var area = new Rect(position.x - (size.x / 2f), position.y - (size.y / 2f), size.x, size.y);
        if (ancher == EAncher.TopLeft && includeEdge)
        {
            area.width += area.x;
            area.x = 0f;
            area.height = h - area.y;
        }

        return area;
    }

    private void BlockClicks()
    {
        clickableTimer = Time.realtimeSinceStartup;
        clickable = false;
    }
}
