namespace Spindrome.Game.Menu;

/// <summary>A screen that leaves for the game screen through its own <see cref="getBack"/>.</summary>
internal interface IGoesBack
{
    void getBack();
}
