/*
 * Lays out the settings texts by name, with no words in them yet, then adds the Settings_GUI
 * component.
 */
using Spindrome.Engine;
using Spindrome.Game.Menu;

namespace Spindrome.Screens;

/// <summary>"SettingsScene": the title, BACK, four option names on the left and their values on the right.</summary>
public static class SettingsScreen
{
    public const string Name = "SettingsScene";
    public const int BuildIndex = 5;

    public static void Build()
    {
        ScreenTexts.Add("Title", 0.5f, 1f, TextAnchor.UpperCenter).fontStyle = FontStyle.Bold;
        ScreenTexts.Add("Back", 0f, 0.12f, TextAnchor.MiddleLeft).fontStyle = FontStyle.Bold;
        for (var i = 0; i < 4; i++)
        {
            // Rows step down from 0.74 through 0.60 and 0.46 to 0.32, which keeps the last above
            // Back at 0.12.
            var y = 0.74f - 0.14f * i;
            ScreenTexts.Add("Option_" + i, 0f, y, TextAnchor.MiddleLeft);
            ScreenTexts.Add("Toggle_" + i, 0.97f, y, TextAnchor.MiddleRight).fontStyle = FontStyle.Bold;
        }

        // Added last, so the texts already exist when the component wakes.
        new GameObject("Settings").AddComponent<Settings_GUI>();
    }
}
