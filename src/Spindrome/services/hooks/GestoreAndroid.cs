namespace Spindrome.Services.Hooks;

/// <summary>The phone's native toast hook; on this platform it shows nothing.</summary>
public static class GestoreAndroid
{
    public static void Toast(string testo, bool is_long)
    {
    }
}
