/*
 * Launches one device twice per language, because the layout of the tracking prompt follows a
 * remote value that is changed between the launches. The second launch goes on through the login.
 */
namespace Orvanta.Playtest;

/// <summary>The tracking prompt in both layouts, and the social login.</summary>
public sealed class PromptsStop : TourStop
{
    public override void Visit()
    {
        foreach (string language in Languages)
        {
            using var device = NewDevice(language).AtLevel(1).Remote("IDFA_FLOW", "Notice");
            device.Launch(game => Picture(game, "ContinueTracking", "tracking-notice"));
            device.Remote("IDFA_FLOW", "Choice").Launch(game =>
            {
                Picture(game, "AllowTracking", "tracking-choice");
                game.Tap("AllowTracking");
                game.Tap("LogIn");
                Picture(game, "SignIn", "login");
                game.Tap("SignIn");
                Picture(game, "ConfirmSignIn", "sign-in");
            });
        }
    }

    private static void Picture(GameDriver game, string button, string name)
    {
        // Declines whatever else comes up until the wanted button can be tapped, then lets the
        // card settle.
        game.DeclineUntil(() => game.CanTap(button));
        game.Wait(0.6f);
        game.Snapshot(name);
    }
}
