using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Lawn;

/// <summary>The language the lawn's texts and pictures follow: the settings' choice, else the device's.</summary>
internal static class LawnLanguage
{
    public static TextLanguage Current =>
        TextLanguages.Of(Settings.control.Exists() ? Settings.control.AssignLanguage : DeviceLanguage.Current);

    public static T Pick<T>(T simplified, T traditional, T english) => Current switch
    {
        TextLanguage.SimplifiedChinese => simplified,
        TextLanguage.TraditionalChinese => traditional,
        _ => english,
    };
}
