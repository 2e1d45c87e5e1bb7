using Spindrome.Engine;
using Spindrome.Frontend2D.Keyboards;

namespace Spindrome.Tests.Keyboards;

/// <summary>Stands for a screen's back key: leaves for the game screen when the phone's back key goes down.</summary>
public sealed class BackKeyLeaver : Behaviour
{
    public override void Update()
    {
        if (PhoneBackKey.GetDown())
        {
            SceneManager.LoadScene("GameScene");
        }
    }
}
