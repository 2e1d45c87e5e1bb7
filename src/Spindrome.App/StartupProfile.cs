using System.Runtime;
using Spindrome.Engine;

namespace Spindrome.App;

/// <summary>
/// Records which methods start-up compiles and, from the second launch on, compiles them on another core while the
/// window opens, so the first screens find most of their code ready.
/// </summary>
internal static class StartupProfile
{
    internal const string FileName = "startup.jitprofile";

    public static void Begin()
    {
        ProfileOptimization.SetProfileRoot(Application.persistentDataPath);
        ProfileOptimization.StartProfile(FileName);
    }
}
