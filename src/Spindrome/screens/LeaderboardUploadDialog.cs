using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Menus;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Screens;

/// <summary>
/// The upload dialog: a shade over the whole screen (the window itself) and, as its child 0, the dialog panel that
/// the controller scales in and out, holding the message (0), the busy sign (1) and the close button (2).
/// </summary>
internal static class LeaderboardUploadDialog
{
    public static UploadWindow Build(GameObject canvas, Menu2D menu, Ui2DSprites sprites)
    {
        var window = Ui2D.Shade("UploadWindow", canvas).gameObject;
        var upload = window.AddComponent<UploadWindow>();

        var dialog = Ui2D.Sliced("Dialog", window, sprites.dialog, Placement.Centred(new Vector2(520f, 250f), new Vector2(0f, 20f)));
        Ui2DText.Plain("Message", dialog, "", Placement.TopBand(20f, 70f, 36f), 32, Color.white, bold: true);
        var busy = Ui2D.Rect("Busy", dialog, Placement.Centred(new Vector2(64f, 64f), new Vector2(0f, -50f)));
        var spinner = busy.AddComponent<RawImage>();
        spinner.texture = SpinnerTexture.Draw(Menu2D.InfoGreen with { a = 1f });
        spinner.raycastTarget = false;
        busy.AddComponent<LoadIndicator>();
        var close = Ui2DButtons.Button("Close", dialog, "lb_upload_close", sprites, Placement.Centred(new Vector2(200f, 60f), new Vector2(0f, -60f)), 24);
        menu.Bind(close, menu.UploadConfirmHide);

        window.SetActive(false);
        return upload;
    }
}
