using NorvikMobileAds;
using q.txt;
using Spindrome.Engine;
using Spindrome.Engine.Raylib;
using Spindrome.Game.SettingsRecord;
using Spindrome.Screens;

namespace Spindrome.App;

internal static class Program
{
    private static int Main(string[] args)
    {
        StartupProfile.Begin();
        CommandLine options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine($"{e.Message}\n{CommandLine.Usage}");
            return 2;
        }

        // While the window opens, the settings record's cipher and the ad settings' reader are made ready.
        DESEncryption.WarmUp();
        AdSettingsReader.WarmUp();

        try
        {
            using var host = RaylibHost.Open(options.Width, options.Height, options.Vsync);
            GameScreens.Register();
            if (options.Screen is { } screen)
            {
                // A screen opened directly still reads and writes the real settings record, and shows its labels.
                SecurePlayerPrefs.Init();
                QTXTManager.GetInstance().Init();
                SceneManager.LoadScene(screen);
            }
            else
            {
                SceneManager.LoadScene(FirstScreen.BuildIndex);
            }

            host.Run(options.Frames, options.Screenshot);
            return 0;
        }
        catch (StartupException e)
        {
            return StartupFailure.Report(e.Message);
        }
        catch (IOException e)
        {
            // The smoke mode's screenshot could not be written.
            Console.Error.WriteLine($"Spindrome: {e.Message}");
            return 1;
        }
    }
}
