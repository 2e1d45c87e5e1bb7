using Spindrome.Engine;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Frontend2D.Menus;

/// <summary>
/// How the 2D menus open and close a screen (an object bearing a <see cref="UiElement"/> whose direct children are
/// panels or buttons): the fade of the screen's group, the slides of its children and the delayed deactivation,
/// all running on the screen itself so that opening it again cancels what a close left pending; and how long the
/// menus then take no click.
/// </summary>
internal static class MenuScreens
{
    public const float FadeSeconds = 0.25f;

    /// <summary>Real seconds after a screen change during which the menus take no click.</summary>
    private const float ClickCoolDown = 0.3f;

    /// <summary>The cool-down after the screen change at <paramref name="changedAt"/> (real time) is over.</summary>
    public static bool CoolDownOver(float changedAt) => Time.realtimeSinceStartup > changedAt + ClickCoolDown;

    /// <summary>Cancels what an earlier close left running, activates the screen, fades it in from transparent and
    /// slides its direct children in.</summary>
    public static void Open(UiElement scr)
    {
        scr.StopAllCoroutines();
        scr.gameObject.SetActive(true);
        scr.StartCoroutine(scr.CanvasGroupAlpha(1f, FadeSeconds));
        ForEachChild(scr, show: true);
    }

    /// <summary>Fades the screen out, slides its direct children out and deactivates it once that is over.</summary>
    public static void Close(UiElement scr)
    {
        scr.StopAllCoroutines();
        scr.StartCoroutine(scr.CanvasGroupAlpha(0f, FadeSeconds));
        ForEachChild(scr, show: false);
        scr.StartCoroutine(scr.DisableDelay(FadeSeconds));
    }

    /// <summary>Each direct child's panel, or else its button; deeper objects are left to their parents.</summary>
    private static void ForEachChild(UiElement scr, bool show)
    {
        var parent = scr.transform;
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.GetComponent<UiElement>() is { } element)
            {
                if (show)
                {
                    element.Show();
                }
                else
                {
                    element.Hide();
                }
            }
            else if (child.GetComponent<Button2D>() is { } control)
            {
                if (show)
                {
                    control.Show();
                }
                else
                {
                    control.Hide();
                }
            }
        }
    }
}
