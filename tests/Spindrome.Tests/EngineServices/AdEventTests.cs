/*
 * Checks that callbacks posted to StandInAds run in order on the next host step, and that one
 * throwing neither blocks those after it nor goes unreported.
 */
using Spindrome.Engine;
using Spindrome.Engine.Ads;
using Spindrome.Engine.Headless;

namespace Spindrome.Tests.EngineServices;

[Collection("ProcessState")]
public sealed class AdEventTests : ProcessStateTest
{
    [Fact]
    public void AHandlerThatThrowsIsReportedOnceAndTheOthersAreDeliveredOnce()
    {
        var host = new HeadlessHost();
        var delivered = new List<string>();
        StandInAds.Post(() => delivered.Add("before"));
        StandInAds.Post(() => throw new InvalidOperationException("game handler"));
        StandInAds.Post(() => delivered.Add("after"));

        var error = Assert.Throws<AggregateException>(() => host.Step());
        Assert.Equal("game handler", Assert.Single(error.InnerExceptions).Message);
        // Further frames would repeat entries, or throw again, if delivered callbacks stayed
        // queued.
        host.Step(3);

        Assert.Equal(new[] { "before", "after" }, delivered);
    }
}
