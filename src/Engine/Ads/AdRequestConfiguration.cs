namespace Spindrome.Engine.Ads;

/// <summary>Audience settings applied to every request of the process; kept, never sent.</summary>
public sealed record AdRequestConfiguration(bool childDirected, bool underAgeOfConsent, bool generalAudienceOnly);
