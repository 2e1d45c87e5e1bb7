using Spindrome.Engine;

namespace Spindrome.Services.MoreGames;

/// <summary>Registers a screen's more-games buttons with the screen's loader, and takes them back when it goes.</summary>
public sealed class MoreGameObserver : Behaviour
{
    public GameObject[] moreButtons = [];

    public override void Start()
    {
        if (MoreGameLoader.Instance is { } loader)
        {
            foreach (var button in moreButtons)
            {
                loader.RegisterLisenter(button);
            }
        }
    }

    public override void OnDestroy()
    {
        if (MoreGameLoader.Instance is { } loader)
        {
            foreach (var button in moreButtons)
            {
                loader.UnRegisterLisenter(button);
            }
        }
    }
}
