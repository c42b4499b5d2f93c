using Vantor.Events;

namespace Vantor.Localization;

public sealed class LanguageParam : EventParameterComponent
{
    public string language = "";
}

/// <summary>What event actions can ask of the localization service.</summary>
public static class LocalizationCommands
{
    [EventMethod]
    public static void SetActiveLanguage(LanguageParam parameter) => Core.Localization?.SetActiveLanguage(parameter.language);
}

/// <summary>The older name of <see cref="LocalizationCommands"/>.</summary>
public static class LocaleCommands
{
    [EventMethod]
    public static void SetActiveLanguage(LanguageParam parameter)
    {
        Log.Warning("LocaleCommands is obsolete and will be removed in the future. Use LocalizationCommands instead.");
        LocalizationCommands.SetActiveLanguage(parameter);
    }
}
