using System.Globalization;

namespace Spindrome.Tests.Localisation;

/// <summary>The device's language set to a locale until disposed, as the desktop's locale sets it.</summary>
internal sealed class DeviceLocale : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentUICulture;

    public DeviceLocale(string name) => CultureInfo.CurrentUICulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentUICulture = previous;
}
