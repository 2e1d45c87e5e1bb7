/*
 * Load moves an ad to Loading unless it is Showing or Destroyed.
 */
namespace Spindrome.Engine.Ads;

public enum AdState
{
    Idle,
    Loading,
    Loaded,
    FailedToLoad,
    Showing,
    Finished,
    Destroyed,
}
