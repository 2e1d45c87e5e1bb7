using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Ads;
using Spindrome.Engine.Headless;
using Spindrome.Screens;
using Spindrome.Tests.EngineServices;

namespace Spindrome.Tests.Ads;

/// <summary>A fresh process on the headless host with the stand-in networks made predictable.</summary>
internal sealed class AdsWorld : IDisposable
{
    private readonly FreshProcess process = new();

    public AdsWorld(float fillRate = 1f)
    {
        StandInAds.LoadDelay = 0.5f;
        StandInAds.FillRate = fillRate;
        Debug.listener = (_, message) => Log.Add(message);
        host = new HeadlessHost();
    }

    public HeadlessHost host { get; }

    public List<string> Log { get; } = [];

    public float Now => Time.realtimeSinceStartup;

    /// <summary>The facade and the toast of the first screen, as the launch creates them.</summary>
    public AdsController StartAds()
    {
        GameObject.Instantiate(AdsTemplates.Toast);
        GameObject.Instantiate(AdsTemplates.Facade);
        return AdsController.AdInstance!;
    }

    public void Step(int frames = 1) => host.Step(frames);

    /// <summary>Steps until <paramref name="condition"/> holds; fails the test after <paramref name="maxFrames"/>.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 100_000) =>
        Assert.True(host.StepUntil(condition, maxFrames), "the condition did not come true in time; log: " + string.Join(" / ", Log));

    /// <summary>Steps until <paramref name="condition"/> holds, giving background work (downloads) wall-clock time between frames.</summary>
    public void StepUntilDownloaded(Func<bool> condition) =>
        Assert.True(host.StepUntilDone(condition), "the download did not finish in time; log: " + string.Join(" / ", Log));

    /// <summary>Steps until real time has reached <paramref name="seconds"/>.</summary>
    public void StepTo(float seconds) => StepUntil(() => Now >= seconds);

    public void Dispose() => process.Dispose();
}
