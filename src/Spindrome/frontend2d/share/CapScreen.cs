using System.Collections;
using System.Globalization;
using Spindrome.Engine;

namespace Spindrome.Frontend2D.Share;

/// <summary>
/// The screenshot key: C saves the frame as a PNG file in the persistent data folder, on every screen. The first copy
/// survives screen loads; a later one removes itself, so one press never saves twice.
/// </summary>
public sealed class CapScreen : Behaviour
{
    private const float PressInterval = 0.2f;

    private static CapScreen? instance;

    private bool capturing;
    private float lastPress = float.NegativeInfinity;

    public override void Awake()
    {
        if (instance != null && instance != this)
        {
            Destroy(gameObject);
            return;
        }

        instance = this;
        GameObject.DontDestroyOnLoad(gameObject);
    }

    public override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.C) || capturing || Time.realtimeSinceStartup - lastPress <= PressInterval)
        {
            return;
        }

        lastPress = Time.realtimeSinceStartup;
        StartCoroutine(Capture());
    }

    // A routine that ends with its object never reaches its last line; the next press must still work.
    public override void OnDisable() => capturing = false;

    public override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private IEnumerator Capture()
    {
        capturing = true;
        yield return new WaitForEndOfFrame();
        try
        {
            Save();
        }
        finally
        {
            capturing = false;
        }
    }

    private static void Save()
    {
        var path = Application.persistentDataPath + "/screencapture_"
            + DateTime.Now.ToString("yyyy-MM-dd HH-mm-ss-ffff", CultureInfo.InvariantCulture) + ".png";
        Debug.Log("picPath:" + path);
        var png = ScreenCapture.CaptureScreenshotAsPng();
        if (png == null)
        {
            Debug.LogWarning("The screenshot could not be taken: the frame could not be read.");
            return;
        }

        Debug.Log("imagebytes:" + png.Length.ToString(CultureInfo.InvariantCulture));
        try
        {
            File.WriteAllBytes(path, png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("The screenshot could not be saved to " + path + ": " + e.Message);
        }
    }

    internal static void ResetProcessState() => instance = null;
}
