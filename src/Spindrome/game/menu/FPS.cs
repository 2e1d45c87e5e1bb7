using System.Globalization;
using Spindrome.Engine;

namespace Spindrome.Game.Menu;

/// <summary>A frame-rate overlay: every half second its text shows the mean rate, red below 10, yellow below 30, else green.</summary>
public sealed class FPS : Behaviour
{
    private const float updateInterval = 0.5f;

    private ScreenText? label;
    private float accum;
    private int frames;
    private float timeleft;

    public override void Start()
    {
        label = GetComponent<ScreenText>();
        if (label == null)
        {
            Debug.Log("The frame-rate overlay needs a ScreenText on its object.");
            enabled = false;
            return;
        }

        timeleft = updateInterval;
    }

    public override void Update()
    {
        // A paused frame takes no game time; counting it would divide by zero.
        if (label == null || Time.deltaTime <= 0f)
        {
            return;
        }

        timeleft -= Time.deltaTime;
        accum += Time.timeScale / Time.deltaTime;
        frames++;
        if (timeleft > 0f)
        {
            return;
        }

        var rate = accum / frames;
        label.text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", rate);
        label.color = rate < 10f ? Color.red : rate < 30f ? Color.yellow : Color.green;
        timeleft = updateInterval;
        accum = 0f;
        frames = 0;
    }
}
