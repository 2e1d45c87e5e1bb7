using Spindrome.Engine;

namespace Spindrome.Services.Hooks;

/// <summary>The social network hook; this build has none, so it switches itself off at once.</summary>
public sealed class Facebook_Script : Behaviour
{
    public override void Awake() => enabled = false;

    public void SetInit()
    {
    }

    public void OnHideUnity(bool isGameShown)
    {
    }

    public void StandardPost()
    {
    }

    public void PostOnWall()
    {
    }
}
