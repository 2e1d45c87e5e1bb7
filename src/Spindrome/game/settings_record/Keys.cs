namespace Spindrome.Game.SettingsRecord;

/// <summary>Slots of the settings record; 12 to 14 have no name and stay 0.</summary>
public enum Keys
{
    volume = 0,
    colore = 1,
    input = 2,
    passi = 3,
    morti = 4,
    best = 5,
    bar = 6,
    no_ads = 7,
    best2 = 8,
    new_color = 9,
    hyper_best = 10,
    hyper_best2 = 11,
}
