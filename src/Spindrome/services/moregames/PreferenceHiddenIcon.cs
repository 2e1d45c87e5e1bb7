using Spindrome.Engine;

namespace Spindrome.Services.MoreGames;

/// <summary>An icon that hides its own object when its preferences entry holds 1.</summary>
public abstract class PreferenceHiddenIcon : Behaviour
{
    /// <summary>The preferences entry that hides the icon.</summary>
    protected abstract string key { get; }

    public override void Start() => Check();

    public override void Update()
    {
        if (TakeUpdateRequest())
        {
            Check();
        }
    }

    /// <summary>Whether the icon's class asks for another check this frame; the request is cleared by taking it.</summary>
    protected abstract bool TakeUpdateRequest();

    /// <summary>The flag's value; the flag is cleared.</summary>
    protected static bool Take(ref bool flag)
    {
        var requested = flag;
        flag = false;
        return requested;
    }

    private void Check()
    {
        if (PlayerPrefs.GetInt(key) == 1)
        {
            gameObject.SetActive(false);
        }
    }
}
