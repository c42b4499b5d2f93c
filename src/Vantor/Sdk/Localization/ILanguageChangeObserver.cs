/*
 * Lets objects registered with ILocalizationService follow changes of language, by object or by
 * name.
 */
namespace Vantor.Localization;

public interface ILanguageChangeObserver
{
    void OnRegisteredToLanguageChanges();

    void OnUnregisteredFromLanguageChanges();

    void OnLanguageChanged(ILanguage? language);

    void OnLanguageChanged(string languageName);
}
