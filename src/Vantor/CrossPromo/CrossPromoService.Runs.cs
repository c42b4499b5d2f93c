/*
 * Runs impressions and clicks by asking the targets one after the other until one answers true.
 * Both lists were sorted by falling priority in Gather, so the order of asking is the order of
 * priority. Failures end in the log and do not reach the caller.
 */
namespace Vantor.CrossPromo;

public sealed partial class CrossPromoService
{
    /// <summary>Moves the placement's rotation on and records the impression. Returns at once.</summary>
    public void ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info) => _ = RunImpression(adUnit, info);

    /// <summary>Follows the click. The task never fails.</summary>
    public async Task ExecuteClickAsync(AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            if (!await AskTargets(clickTargets, target => target.ExecuteClick(adUnit, info), "[cp] Error when processing click.\n{0}"))
                Log.Warning("[cp] Could not find suitable target for invoking click!");
        }
        catch (Exception exception)
        {
            Log.Error($"[cp] Unexpected error while processing click.\n {exception}.");
        }
    }

    private async Task RunImpression(AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            // Comes before the first await, so the rotation moves on within the caller's own call,
            // even if no target takes the impression afterwards.
            GetAdUnitController(adUnit).AdvanceQueue(info.placementIdentifier ?? "");
            if (!await AskTargets([.. impressionTargets], target => target.ExecuteImpression(adUnit, info),
                "[cp] Error when processing impression.\n{0}"))
                Log.Warning("[cp] Could not find suitable target for impression!");
        }
        catch (Exception exception)
        {
            Log.Error($"[cp] Unexpected error while processing impression.\n {exception}.");
        }
    }

    private static async Task<bool> AskTargets<T>(List<T> targets, Func<T, Task<bool>> ask, string failure)
    {
        // Walks a copy, because Deinitialize may clear the list while an answer is awaited, and a
        // changed list would break the enumeration.
        foreach (var target in targets.ToList())
        {
            try
            {
                if (await ask(target))
                    return true;
            }
            catch (Exception exception)
            {
                // A target that throws counts as one that declined, so the next is still asked.
                Log.Warning(string.Format(failure, exception));
            }
        }
        return false;
    }
}
