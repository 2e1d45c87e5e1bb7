using Spindrome.Engine;

namespace Spindrome.Game.Menu;

/// <summary>Shows one of two layouts by the screen's shape: <see cref="objIPad"/> on screens about 4:3 or taller, else <see cref="obj"/>.</summary>
public sealed class CheckiPad : Behaviour
{
    private const float TabletRatio = 0.748634f;

    public GameObject? obj;
    public GameObject? objIPad;

    public override void Start()
    {
        var tablet = isIPad();
        objIPad?.SetActive(tablet);
        obj?.SetActive(!tablet);
    }

    /// <summary>Height over width of at least about 3:4.</summary>
    public bool isIPad() => (float)Screen.height / Screen.width >= TabletRatio;
}
