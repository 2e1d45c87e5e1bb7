/*
 * Takes its whole behaviour from StubAds and adds none.
 */
namespace NorvikMobileAds;

public sealed class CustomAdColony : StubAds;
