using System.Globalization;
using Spindrome.Engine;

namespace Spindrome.Services.Hooks;

/// <summary>The web portal's bridge; this build has no portal, so it never connects and submits nothing.</summary>
public sealed class KongregateAPI : Behaviour
{
    public bool isConnected { get; }

    public int userId { get; }

    public string userName { get; } = "";

    public string gameAuthToken { get; } = "";

    public static KongregateAPI Create()
    {
        var name = "KongregateAPIObject-" + Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture);
        return new GameObject(name).AddComponent<KongregateAPI>();
    }

    public override void Awake() => GameObject.DontDestroyOnLoad(gameObject);

    public void OnKongregateAPILoaded(string userInfoString)
    {
    }

    public void SubmitStats(string statisticName, int value)
    {
    }
}
