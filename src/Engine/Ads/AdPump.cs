namespace Spindrome.Engine.Ads;

/// <summary>Drives the stand-in networks once per frame from a retained hidden object.</summary>
internal sealed class AdPump : Behaviour
{
    public override void Update() => StandInAds.Tick();
}
