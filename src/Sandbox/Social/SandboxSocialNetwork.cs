/*
 * Stands in for a social network's client by writing calls to the event log under "social" and by
 * keeping one saved flag for the sign-in. Initialize and the confirmed sign-in answer through a
 * responder of the sandbox, so their callbacks are the point at which state may be read. LogIn
 * opens a sheet whose two buttons lead to the same callback, and the result is found in
 * IsLoggedIn, not in an argument.
 */
namespace Orvanta.Sandbox;

/// <summary>An invented social network. Its sign-in sheet asks for no password, and a sign-in outlasts the run.</summary>
public sealed class SandboxSocialNetwork(SandboxContext sandbox) : ISocialNetwork
{
    private static readonly Phrase Title = new("Sign in to Chumwell", "Bei Chumwell anmelden", "Inicia sesión en Chumwell", "Увійдіть у Chumwell");

    private static readonly Phrase Request = new(
        "Orvanta would like to know your player name.", "Orvanta möchte deinen Spielernamen erfahren.",
        "Orvanta quiere saber tu nombre de jugador.", "Orvanta хоче дізнатися ваше ім’я гравця.");

    private static readonly Phrase SmallPrint = new(
        "This network is invented. It needs no password, and nothing leaves this computer.",
        "Dieses Netzwerk ist erfunden. Es braucht kein Passwort, und nichts verlässt diesen Computer.",
        "Esta red es inventada. No necesita contraseña y nada sale de este ordenador.",
        "Ця мережа вигадана. Пароль не потрібен, і ніщо не залишає цей комп’ютер.");

    private static readonly Phrase Continue = new("Continue as Player", "Weiter als Spieler", "Continuar como Jugador", "Продовжити як Гравець");
    private static readonly Phrase Cancel = new("Cancel", "Abbrechen", "Cancelar", "Скасувати");

    /// <summary>
    /// Changes to the value are written out by Save, so each change needs a call to it.
    /// </summary>
    private readonly StateFile<Session> session = sandbox.State<Session>("social");

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// A sign-in saved by an earlier run is not visible until Initialize has been answered.
    /// </summary>
    public bool IsLoggedIn => IsInitialized && session.Value.IsLoggedIn;

    public void Initialize(SocialSetup? setup, Action completed)
    {
        Record("initialize", setup);
        sandbox.ResponderFor("social").Answer(() =>
        {
            // Set before the callback, so that code run by it already finds the network
            // initialized and can read IsLoggedIn.
            IsInitialized = true;
            completed();
        });
    }

    public void ActivateApp() => Record("activateApp");

    public void LogIn(IReadOnlyList<string> readPermissions, Action answered)
    {
        var sheet = Sheet.Open(Title, "SignIn");
        sheet.AddText(Request);
        sheet.AddNote(SmallPrint);
        sheet.AddButton(Continue, () => sandbox.ResponderFor("socialLogin").Answer(Accept, answered), primary: true, name: "ConfirmSignIn");
        // Cancelling leaves the session as it was: a player who had signed in before still counts
        // as signed in afterwards.
        sheet.AddButton(Cancel, () => Later.Run(answered), name: "CancelSignIn");

        // Offline, nothing is saved or logged, yet the caller is still answered. Online, the flag
        // is set and saved before the answer, so the callback reads the new state.
        void Accept()
        {
            if (sandbox.Device.IsOnline)
            {
                session.Value.IsLoggedIn = true;
                session.Save();
                Record("logIn", new { readPermissions });
            }
            answered();
        }
    }

    public void SetDataProcessingOptions(IReadOnlyList<string> options) => Record("setDataProcessingOptions", new { options });

    public void SetAdDataProcessingOptions(IReadOnlyList<string> options, int country, int state) =>
        Record("setAdDataProcessingOptions", new { options, country, state });

    public void SetAdvertiserTracking(bool enabled) => Record("setAdvertiserTracking", new { enabled });

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        Record("logPurchase", new { amount, currency, parameters });

    private void Record(string name, object? data = null) => sandbox.Events.Write("social", name, data);

    /// <summary>
    /// The flag starts out false, and nothing in this class sets it back once a sign-in has made it
    /// true.
    /// </summary>
    private sealed class Session
    {
        public bool IsLoggedIn { get; set; }
    }
}
